namespace Playtest;

/// <summary>Adds measurements to the bench.</summary>
internal interface IBench
{
    IEnumerable<Benchmark> Benchmarks { get; }
}

/// <param name="Name">What --only calls it.</param>
/// <param name="Measure">Reports its figures, and gives false only if the run itself went wrong.</param>
internal sealed record Benchmark(string Name, Func<VisitPlan, bool> Measure);
