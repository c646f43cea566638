using System.Collections.Concurrent;
using System.Diagnostics;

namespace Playtest;

/// <summary>The game keeps process-wide state, so a command that needs several runs starts this tool again for each.</summary>
internal static class ChildRuns
{
    /// <summary>Gives the run's exit code. What it prints goes to this process's own output.</summary>
    public static int Run(IEnumerable<string> arguments)
    {
        using var child = Process.Start(Path.Combine(AppContext.BaseDirectory, "Playtest"), arguments);
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>Does every job, some at a time, and gives the exit code for all of them.</summary>
    public static int Each<T>(IEnumerable<T> jobs, int atOnce, Func<T, int> run)
    {
        int failures = 0;
        var oneByOne = Partitioner.Create(jobs.ToList(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = atOnce }, job =>
        {
            int exitCode = run(job);
            if (exitCode == 0) return;

            Interlocked.Increment(ref failures);
            Console.Error.WriteLine($"FAILED with exit code {exitCode}: {job}");
        });
        return failures == 0 ? 0 : 1;
    }
}
