/*
 * Measures the cost of one physics step and reports it in milliseconds and allocated bytes.
 * Measure builds a yard from a fixed seed, runs it through a warm-up, then times a second stretch
 * and divides by its steps. The yard's builder and every Wanderer draw from one Rng, so adding or
 * reordering a draw changes the whole scene and makes figures incomparable with earlier ones.
 */
using System.Diagnostics;

namespace Playtest;

/// <summary>Times the physics step alone: a crowd of motors running and jumping among scattered boxes.</summary>
internal sealed class MotorBench : IBench
{
    private const int Motors = 30;
    private const int Boxes = 500;
    private const float YardSize = 60;
    private const int WarmUpSteps = 12_000;
    private const int Steps = 3_000;

    public IEnumerable<Benchmark> Benchmarks => [new("motors", _ => Measure())];

    private static bool Measure()
    {
        using var run = Run.Start([.. Yard(new Rng(1))]);
        run.Frames(WarmUpSteps);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        run.Frames(Steps);
        double stepMs = Report.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds / Steps, digits: 3);
        // Counts allocations of this thread only, and the integer division drops fractions: 2,999
        // bytes over 3,000 steps report as 0.
        long bytesPerStep = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Steps;

        Report.Line(new { scene = "motors", motors = Motors, boxes = Boxes, stepMs, bytesPerStep });
        return run.Errors.Count == 0;
    }

    private static IEnumerable<GameObject> Yard(Rng rng)
    {
        // Halving keeps x and z within 30 of the centre, while the floor reaches out to 60.
        Vector3 Anywhere(float height) => new(rng.Range(-YardSize, YardSize) / 2, height, rng.Range(-YardSize, YardSize) / 2);

        yield return new GameObject("Floor") { new BoxCollider { Size = new(2 * YardSize, 1, 2 * YardSize) } }.At(0, -0.5f, 0);
        for (int i = 0; i < Boxes; i++)
        {
            var size = new Vector3(rng.Range(0.5f, 2.5f), rng.Range(0.3f, 3), rng.Range(0.5f, 2.5f));
            yield return new GameObject("Box") { new BoxCollider { Size = size } }.At(Anywhere(0)).Turned(rng.Range(0f, 360), i % 3 * 20);
        }

        for (int i = 0; i < Motors; i++)
        {
            yield return new GameObject("Runner")
            {
                new CapsuleCollider { Radius = 0.42f, Height = 1.8f, Center = new(0, 0.9f, 0) },
                new CharacterMotor().As(out var motor),
            }.At(Anywhere(3));
            // Runs only when the sequence is asked for its next item, so the caller must enumerate
            // to the end or the last motor is left without a controller.
            motor.Controller = new Wanderer(motor, rng);
        }
    }

    private sealed class Wanderer(CharacterMotor motor, Rng rng) : IMotorController
    {
        private Vector3 _run;

        public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            bool hasStrayed = motor.Position.Length() > YardSize / 2;
            // The heading is kept between draws, about one call in 33 changing it; a motor stands
            // still until its first.
            if (rng.Chance(0.03f)) _run = 4.5f * (hasStrayed ? -motor.Position.Flat.Normalized : Vector3.FromYaw(rng.Range(0f, 360)));
            velocity = _run with { Y = motor.Ground.IsStable ? 0 : velocity.Y - 30 * deltaTime };
            if (!motor.Ground.IsStable || !rng.Chance(0.01f)) return;

            // Rising at 11 against a pull of 30 lifts the jump about 2 units (121 / 60).
            velocity.Y = 11;
            motor.SkipGroundSnapping(0.1f);
        }
    }
}
