/*
 * Runs a single chosen benchmark in this process, and starts a child run for each when several are
 * chosen. Children go one at a time so that they don't compete for the processor. Names must be
 * unique, or a child would start children itself.
 */
using System.CommandLine;
using static Playtest.CommonOptions;

namespace Playtest;

internal static class BenchCommand
{
    public static Command Create()
    {
        Command command = new("bench", "Measures the busiest stretch of each scene") { Only, Tier, Size, PixelBudget };
        command.SetAction(given =>
        {
            var benchmarks = given.Select([.. Catalogue.Of<IBench>().SelectMany(bench => bench.Benchmarks)], benchmark => benchmark.Name);
            if (benchmarks is [var only]) return only.Measure(new() { Window = given.Window() }) ? 0 : 1;

            return ChildRuns.Each(benchmarks.Select(benchmark => benchmark.Name), atOnce: 1,
                name => ChildRuns.Run([command.Name, Only.Name, name, .. given.WindowArguments()]));
        });
        return command;
    }
}
