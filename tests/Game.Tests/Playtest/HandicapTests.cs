/*
 * Checks the handicap that makes the automatic player steer and react imperfectly, first as plain
 * arithmetic and then on a moving character. The arithmetic test samples Handicap directly, with
 * no game running. The other two start from Flat, which clears the laser round and hooks
 * Hands.Deliver to the end of each frame, so that the orders given to Pilot reach the character.
 */
using Playtest;

namespace Game.Tests;

public class HandicapTests
{
    [Fact]
    public void TheSteeringWandersSmoothlyWithinItsBoundsAndTheSameWayForTheSameSeed()
    {
        const float Frame = 1 / 60f;
        // Samples a minute at 60 frames a second. A new Handicap for each sample shows that the
        // error depends on seed and time alone, not on earlier calls.
        float[] Errors(int seed) => [.. Enumerable.Range(0, 3600).Select(frame => new Handicap(seed).SteeringError(frame * Frame))];
        foreach (int seed in (int[])[1, 2, 7, 1000])
        {
            float[] errors = Errors(seed);
            Assert.Equal(errors, Errors(seed));
            Assert.NotEqual(errors, Errors(seed + 1));
            Assert.All(errors, error => Assert.InRange(error, -16, 16));
            Assert.True(errors.Max() - errors.Min() > 12, "it wanders");
            // Neighbouring frames differ by at most 1.5 degrees, which rules out jitter while the
            // spread above rules out a constant.
            Assert.All(errors.Zip(errors.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 1.5f));

            var handicap = new Handicap(seed);
            foreach (var (push, time) in ((Vector2, float)[])[(new(0, 1), 0.4f), (new(0.5f, -0.5f), 9), (new(-1, 0), 31)])
            {
                var bent = handicap.Bend(push, time);
                // The cross and dot products give the signed angle from the push to the bent push.
                // A positive error turns the other way, hence the minus below.
                float turned = MathF.Atan2(push.X * bent.Y - push.Y * bent.X, Vector2.Dot(push, bent)) * Maths.RadToDeg;
                Assert.Equal(-handicap.SteeringError(time), turned, 0.01);
                Assert.InRange(bent.Length(), 0, 1);
                Assert.InRange(bent.Length() / push.Length(), 0.85f, 1.15f);
            }
        }
    }

    [Fact]
    public void AJumpReachesTheFeetOnlyAfterTheReactionAndMeanwhileTheyDoNotCountAsOnTheGround() => Isolated.Run(() =>
    {
        var run = Flat();
        float pressed = Clock.RealTime;
        Pilot.Jump();
        // The motor still stands on the ground during the reaction time, but the pilot must
        // already report otherwise, or a caller could order a second jump.
        Assert.False(Pilot.IsGrounded);
        run.Until(() => !Pilot.Character.Motor.Ground.IsStable, seconds: 1);
        Assert.InRange(Clock.RealTime - pressed, Handicap.DefaultReactionSeconds, Handicap.DefaultReactionSeconds + 0.1f);

        run.Until(() => Pilot.Character.Motor.Ground.IsStable, seconds: 2);
        run.Seconds(1);
        Assert.True(Pilot.Character.Motor.Ground.IsStable, "one press, one jump");
    });

    /// <summary>Late hands on a joystick overshoot and circle, unless the player reckons with where its orders will take it.</summary>
    [Fact]
    public void ALatePlayerStillComesToRestOnTheSpotThatItRunsTo() => Isolated.Run(() =>
    {
        var run = Flat();
        foreach (var spot in (Vector3[])[new(4, 0, 3), new(-2, 0, 3), new(-2, 0, -1)])
        {
            // RunTo is called again until it reports arrival. Each spot is approached from where
            // the last run ended, so the direction changes each time.
            run.Until(() => Pilot.RunTo(spot), seconds: 4);
            Pilot.Halt();
            run.Seconds(1);
            Assert.InRange(Vector3.Distance(Pilot.Character.Transform.Position.Flat, spot), 0, 0.5f);
            Assert.Equal(Pilot.Character.Transform.Position, Pilot.Position);
        }
    });

    /// <summary>The laser's rink with nothing flying: a wide, level floor. The handicap is on, and the hands deliver every frame.</summary>
    private static Run Flat()
    {
        var run = new LaserRound().Run;
        // The spawner goes first, so that no laser can follow those destroyed next.
        World.Find<LaserTracer_LaserSpawner>()!.GameObject.Destroy();
        foreach (var laser in World.FindAll<LaserTracer_Laser>()) laser.GameObject.Destroy();
        Pilot.Character.Motor.Teleport(Vector3.Zero, Quaternion.Identity);
        run.Seconds(0.5f);
        // Switched on after the character has had half a second to settle at the origin.
        Hands.Handicap = new(seed: 3);
        run.FrameEnded += Hands.Deliver;
        return run;
    }
}
