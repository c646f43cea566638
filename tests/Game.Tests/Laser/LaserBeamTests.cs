/*
 * Measures the laser beams against the bodies they are meant to hit, in a real round of the laser
 * tracer. Each test starts a LaserRound and reads the beams from the line renderers, so that hits
 * are judged by what is drawn. Some tests hang their checks on FrameEnded, which compares
 * positions in the very frame in which something happens. Where the round must go on by itself,
 * SparePlayer disables the player first.
 */
using Content;
using Playtest;

namespace Game.Tests;

public class LaserBeamTests
{
    /// <summary>
    /// The furthest a body's centre may stand with its whole radius within the rink's reach, less
    /// 0.02 to spare.
    /// </summary>
    private const float Edge = LaserRink.Reach - CharacterTemplate.Radius - 0.02f;

    [Fact]
    public void EverySweepCatchesWhoeverStandsStillWithinItsReachJustAsTheDrawnBeamTouches() => Isolated.Run(() =>
    {
        const int Steps = 14;
        var run = new LaserRound().Run;
        LaserRound.SparePlayer();
        // Without the round's own spawner the only beams are those the test fires, which
        // DrawnBeams.Single below relies on.
        World.Find<LaserTracer_LaserSpawner>()!.GameObject.Destroy();
        // A grid of 15 by 15 spots: steps 0, 7 and 14 map to -1, 0 and 1, scaled by Edge.
        Vector3[] spots =
        [
            .. from x in Enumerable.Range(0, Steps + 1)
               from z in Enumerable.Range(0, Steps + 1)
               select new Vector3(x * 2f / Steps - 1, 0, z * 2f / Steps - 1) * Edge,
        ];
        var template = CharacterTemplate.Computer.Build().Set<CharacterDie>(death => death._vfx = null);
        Character[] standers = [.. spots.Select(spot => template.Create(spot).Require<Character>())];
        HashSet<Character> standing = [];
        // A stander leaves the set only when dead, and is measured in the frame of its death,
        // before the beam has moved on.
        run.FrameEnded += () => standing.RemoveWhere(stander => stander.IsDead && WasTouched(stander));

        // Tries each sweep at both ends of its range of yaw. Distinct drops the second copy where
        // both ends are equal.
        var sweeps = LaserShow.All.Prepend(LaserShow.Opening).SelectMany(show => show.Sweeps)
            .SelectMany(sweep => (Sweep[])[sweep with { Yaw = new(sweep.Yaw.X) }, sweep with { Yaw = new(sweep.Yaw.Y) }]).Distinct();
        foreach (var sweep in sweeps)
        {
            run.Frames(2);
            foreach (var (stander, spot) in standers.Zip(spots)) stander.Revive(spot, Quaternion.Identity);

            // A beam that lands on the floor short of the far side spares whoever stands beyond it.
            float reach = sweep.Reach ?? float.PositiveInfinity, margin = CharacterTemplate.Radius + 0.1f;
            // Those nearer than the reach by the margin must be caught, and those beyond it by the
            // margin must live. Whoever stands in between is not judged. A sweep without a reach
            // counts as infinite, so everybody must be caught.
            standing.UnionWith(standers.Where((_, i) => spots[i].Z + LaserRink.Track < reach - margin));
            var beyond = standers.Where((_, i) => spots[i].Z + LaserRink.Track > reach + margin).ToArray();
            var rails = LaserRails.Build([sweep]).Clone();
            rails.GetInChildren<LaserTracer_LaserRail>()!.SpawnLaser();
            run.Until(() => standing.Count == 0, seconds: 12);
            if (beyond.Length > 0)
            {
                // Survival can only be judged once the beam is gone, as until then it could still
                // hit.
                run.Until(() => !LaserRound.DrawnBeams.Any(), seconds: 15);
                Assert.All(beyond, stander => Assert.False(stander.IsDead));
            }

            rails.Destroy();
        }

        // Fails by assertion and otherwise returns true, so that it can serve as the last
        // condition of the removal.
        static bool WasTouched(Character stander)
        {
            // The body's radius and half the beam's width up to its corner, less at most one step of the fastest beam.
            Assert.InRange(LaserRound.DistanceToBody(stander.Transform.Position), 0.39f, 0.51f);
            Assert.Equal(Saucer.BeamHeight, LaserRound.DrawnBeams.Single().GetPosition(0).Y, 0.001);
            return true;
        }
    });

    [Theory]
    [InlineData(0.06f, false)]
    [InlineData(0.2f, true)]
    [InlineData(0.55f, true)]
    [InlineData(0.75f, false)]
    public void AStandingJumpClearsTheSlowestKerbToKerbBeamWithinAGenerousWindow(float secondsEarly, bool survives) => Isolated.Run(() =>
    {
        // The first level's beams can be stepped round; from the second on they run from kerb to kerb.
        var run = new LaserRound(level: 2).Run;
        Pilot.Character.Motor.Teleport(Vector3.Zero, Quaternion.Identity);
        run.Seconds(1);
        // Turns the time into a distance: at 0.2 the jump comes when the beam is 0.2 seconds of
        // travel away. A death also ends the wait, so that an early hit shows up in the final
        // assertion.
        run.Until(() => LaserRound.DistanceToBeam(Vector3.Zero) <= Sweep.Across.Speed * secondsEarly || Pilot.Character.IsDead);
        run.Tap(Key.Space);
        run.Seconds(1.5f);
        Assert.Equal(survives, !Pilot.Character.IsDead);
    });

    [Fact]
    public void TheFastestBeamIsInViewForASecondBeforeItArrivesFromAnySide() => Isolated.Run(() =>
    {
        new LaserRound().Run.Seconds(0.5f);
        // Speed times one second, so the beam is placed where it would be a second before it
        // arrives.
        float distance = LaserShow.All.SelectMany(show => show.Sweeps).Max(sweep => sweep.Speed);
        for (int bearing = 0; bearing < 360; bearing += 45)
        {
            var beam = Pilot.Position + Vector3.FromYaw(bearing) * distance + Vector3.Up * Saucer.BeamHeight;
            var seen = Camera.Main!.WorldToViewportPoint(beam);
            Assert.All((float[])[seen.X, seen.Y], share => Assert.InRange(share, 0, 1));
        }
    });

    [Fact]
    public void ASaucerFromThePoolNeverShowsTheBeamOfItsLastJourney() => Isolated.Run(() =>
    {
        var run = new LaserRound().Run;
        LaserRound.SparePlayer();
        // A drawn beam must start within 0.1 of its own laser in every frame. A line left over
        // from an earlier journey would start somewhere else.
        run.FrameEnded += () =>
            Assert.All(LaserRound.DrawnBeams, line => Assert.InRange((line.GetPosition(0) - line.Transform.Position).Length(), 0, 0.1f));
        run.Seconds(30);
    });

    [Fact]
    public void RivalsJumpBeamAfterBeamAndSomeAreCaught() => Isolated.Run(() =>
    {
        var run = new LaserRound(level: 12, hasRivals: true).Run;
        LaserRound.SparePlayer();
        int jumps = 0;
        var counts = Fixtures.Heard<Event_LaserTracer_CharacterCount>();
        foreach (var rival in World.FindAll<LaserTracer_AI>()) rival.Require<CharacterKC>().EventJump += () => jumps++;

        // By then the first beam has passed everybody.
        run.Seconds(7);
        // Not everybody may fall to the first beam: at most four losses are allowed, and at least
        // three jumps must have been made.
        Assert.InRange(counts.Count, 0, 4);
        Assert.InRange(jumps, 3, int.MaxValue);

        run.Until(() => counts.Count >= 2, seconds: 70);
        // The count goes down one rival at a time, first to 7 and then to 6.
        Assert.Equal([7, 6], counts.Take(2).Select(left => left.Count));
    });
}
