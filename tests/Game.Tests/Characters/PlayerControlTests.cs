/*
 * Drives a built player with keys and pointer drags through small levels, and reads the outcome
 * from Pilot, the main camera and events. Play starts the level and lets it settle for half a
 * second; Travel then measures how far a briefly held key takes the player. The last test instead
 * watches a computer runner follow a route until a sentry shoots it.
 */
using Content;
using Playtest;

namespace Game.Tests;

/// <summary>The whole player, driven by nothing but keys and the pointer.</summary>
public class PlayerControlTests
{
    private static Vector3 Feet => Pilot.Position;

    [Fact]
    public void WRunsAwayFromTheCameraAndDToTheRightOfTheScreenHoweverItIsTurned() => Isolated.Run(() =>
    {
        var run = Play(Playpen.Floor());
        // Turning the camera well away from its start makes sure the keys follow the screen and
        // not the world's axes.
        run.Drag(new(500, 400), new(800, 400));
        run.Seconds(1);
        var camera = Camera.Main!.Transform;
        Assert.InRange(camera.Forward.Yaw, 40, 140);

        Assert.True(Vector3.Angle(Travel(run, Key.W), camera.Forward.Flat) < 3);
        Assert.True(Vector3.Angle(Travel(run, Key.D), camera.Right) < 3);
    });

    [Fact]
    public void AHeldKeyJumpsOnceAndBothGraceTimesHold() => Isolated.Run(() =>
    {
        var run = Play(Playpen.Floor(size: 3));
        int jumps = 0;
        Pilot.Character.Controller.EventJump += () => jumps++;
        run.Hold(Key.Space);
        // Two seconds is long enough to land with the key still down, which must not start another
        // jump.
        run.Seconds(2);
        run.Release(Key.Space);
        Assert.Equal(1, jumps);

        run.Tap(Key.Space);
        run.Seconds(0.6f);
        Assert.False(Pilot.IsGrounded);
        // This tap comes in the air, shortly before landing, and must still give the third jump
        // once the feet touch down.
        run.Tap(Key.Space);
        run.Seconds(1.5f);
        Assert.Equal(3, jumps);

        run.Hold(Key.W);
        run.Until(() => !Pilot.IsGrounded);
        // Here the player has already walked off the edge for 0.08 s, and a tap must still count
        // as a jump from the ground.
        run.Seconds(0.08f);
        run.Tap(Key.Space);
        run.Frames(3);
        Assert.Equal(4, jumps);
    });

    [Fact]
    public void ClimbsALadderRidesARaftFallsOffItAndIsRevived() => Isolated.Run(() =>
    {
        var run = Play(
            Playpen.Floor(size: 4),
            Platforms.Ladder(5, Palette.Red).At(0, 0, 2),
            Platforms.Plain(4, 4, Palette.Pink, thickness: 5).At(0, 5, 4),
            Platforms.Moving(3, 3, Palette.Blue, from: new(0, 5, 7.6f), to: new(0, 5, 16), seconds: 2).As(out var raft));
        int deaths = 0;
        StaticBus<Event_Player_Die>.Subscribe(_ => deaths++);

        run.Hold(Key.W);
        run.Until(() => Feet is { Y: > 4.9f, Z: > 5.3f });
        run.Release(Key.W);
        var deck = raft.GetInChildren<PhysicsMover>()!.Transform;
        // Waiting for the raft to go past 10 first means that the next time below 7.8 is its
        // return to the deck, not its departure, so there is time to step aboard.
        run.Until(() => deck.Position.Z > 10);
        run.Until(() => deck.Position.Z < 7.8f);
        Travel(run, Key.W);
        // No key is held now, so only the raft can carry the player from the deck to beyond 14.
        run.Until(() => Feet.Z > 14, seconds: 4);
        Assert.True(Pilot.IsGrounded);

        run.Hold(Key.D);
        run.Until(() => deaths == 1);
        run.Release(Key.D);
        Pilot.Character.Revive(Vector3.Zero, Quaternion.Euler(0, 90, 0));
        run.Seconds(1.5f);
        Assert.Equal(90, Camera.Main!.Transform.Forward.Yaw, 2.0);
        // After the revive facing yaw 90 the camera looks along +X, so W must lead that way.
        Assert.True(Travel(run, Key.W).X > 1);
    });

    [Fact]
    public void TheSliderResizesAndTheCameraKeepsItsDistanceInProportion() => Isolated.Run(() =>
    {
        var run = Play(Playpen.Floor());
        float before = Vector3.Distance(Camera.Main!.Transform.Position, Feet);
        var knob = Player.Instance!.GUIScale._sliderKnob.Position.XY;
        run.Drag(knob, knob + new Vector2(0, 300));
        run.Seconds(2);

        Assert.Equal(CharacterTemplate.Height * FactoryCharacter.scaleMax, Pilot.Character.Motor.Capsule.Height, 0.01);
        // The character is at its largest, so the camera's distance must have grown by the same
        // factor.
        Assert.Equal(FactoryCharacter.scaleMax, Vector3.Distance(Camera.Main.Transform.Position, Feet) / before, 0.1);
    });

    [Fact]
    public void AComputerFollowsWaypointsOverAGapAndAStepUntilASentryShootsIt() => Isolated.Run(() =>
    {
        // With platforms 4 m across, the first two leave a gap of 2.4 m (z 2 to 4.4), the next is
        // a 1.4 m step up with no gap, and the last lies 2 m further along x.
        Vector3[] stops = [new(8, 0, 0), new(8, 0, 6.4f), new(8, 1.4f, 10.4f), new(14, 1.4f, 10.4f)];
        var route = new GameObject("Route")
        {
            stops.Select(stop => Platforms.Plain(4, 4, Palette.Pink, 2).At(stop).With(new AIWaypoint())),
        };
        var waypoints = route.GetAllInChildren<AIWaypoint>();
        // Zipping the list with itself shifted by one links each waypoint to its successor and
        // leaves the last without one.
        foreach (var (from, to) in waypoints.Zip(waypoints.Skip(1))) from.next = [to];
        route.Add(new AIWaypointManager()).Construct();
        var runner = Computers.Runner().With(new AIFollowWaypoint()).At(stops[0]).Out(out Character critter);
        var run = Play(Playpen.Floor(size: 3), route, runner, Sentry.Armed().Out(out Guard sentry));

        run.Until(() => Vector3.Distance(critter.Transform.Position, stops[^1]) < 1, seconds: 15);
        sentry.SetTarget(critter);
        run.Seconds(0.3f);
        // The sentry stands at the origin, so the runner's flattened position is also the
        // direction to it.
        Assert.True(Vector3.Angle(sentry.Transform.Forward, critter.Transform.Position.Flat) < 1 && !critter.IsDead);
        run.Until(() => critter.IsDead, seconds: 1);
    });

    private static Run Play(params GameObject[] level)
    {
        var run = Playpen.Start([.. level, new PlayerTemplate { HasSizeSlider = true }.Build()]);
        run.Seconds(0.5f);
        return run;
    }

    /// <summary>
    /// The distance includes the 0.3 s after release in which the player comes to rest, and
    /// whatever the ground underneath moved meanwhile.
    /// </summary>
    private static Vector3 Travel(Run run, Key key)
    {
        var from = Feet;
        run.Hold(key);
        run.Seconds(0.45f);
        run.Release(key);
        run.Seconds(0.3f);
        return Feet - from;
    }
}
