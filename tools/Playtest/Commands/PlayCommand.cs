/*
 * Plays one round of one game and tells the result through a report line and the exit code. Create
 * turns the arguments into a player and a VisitPlan; Play enters the level, lets the player act
 * until a verdict or its time limit, and closes the visit. The exit codes are a contract with the
 * command that plays all levels, which retries only OtherOutcome.
 */
using System.CommandLine;
using System.Diagnostics;
using static Playtest.CommonOptions;

namespace Playtest;

internal static class PlayCommand
{
    /// <summary>The exit code of a round that logged an error.</summary>
    public const int Unsound = 1;

    /// <summary>The exit code of a round that ran soundly but did not end as asked.</summary>
    public const int OtherOutcome = 2;

    /// <summary>The exit code of a round that ran soundly but came to no end in time.</summary>
    public const int Stalled = 3;

    public static Command Create()
    {
        Argument<string> game = new("game");
        Option<int> level = new("--level") { DefaultValueFactory = _ => 1 };
        Option<Goal> goal = new("--goal");
        Option<float> every = new("--every") { Description = "Seconds between pictures", DefaultValueFactory = _ => 4 };
        Command command = new("play", "Plays one round") { game, level, Seed, goal, Handicapped, Shots, every, Tier, Size, PixelBudget };
        command.SetAction(given =>
        {
            var player = Autoplayer.Named(given.GetRequiredValue(game));
            // The handicap is static state that lasts for the process, so it is set before the
            // round begins.
            if (given.GetValue(Handicapped)) Hands.Handicap = new(given.GetValue(Seed));
            string? shots = given.GetValue(Shots);
            // Without a folder for pictures the plan gets no window, and the window options go
            // unread.
            var plan = new VisitPlan { Seed = given.GetValue(Seed), ShotsFolder = shots, Window = shots == null ? null : given.Window() };
            return Play(player, given.GetValue(level), given.GetValue(goal), plan, given.GetValue(every));
        });
        return command;
    }

    private static int Play(Autoplayer player, int level, Goal goal, VisitPlan plan, float secondsPerShot)
    {
        var wall = Stopwatch.StartNew();
        using var visit = new Visit(plan with { Prepare = () => player.Prepare(level) });
        player.Enter(visit, level);

        float began = Clock.RealTime;
        int shots = 0;
        visit.Run.FrameEnded += () =>
        {
            // Each picture is due at a multiple of the interval from the start, so late frames
            // don't add up: with 4 seconds, at 4, 8 and 12.
            if (Clock.RealTime - began >= (shots + 1) * secondsPerShot) visit.Shot($"{player.Name}-{level:00}-{++shots:000}");
        };

        var outcome = player.Play(goal);
        // Taken before the extra second below, which is there for the last picture and is not part
        // of the round.
        float gameSeconds = Clock.RealTime - began;
        // Keys still held from the last step would otherwise go on steering through that second.
        Input.ReleaseAll();
        visit.Run.Seconds(1);
        visit.Shot($"{player.Name}-{level:00}-end");
        bool isClean = visit.End();
        Report.Line(new
        {
            Game = player.Name,
            Level = level,
            plan.Seed,
            Goal = goal.ToString().ToLowerInvariant(),
            Handicap = Hands.Handicap != null,
            Outcome = outcome.ToString().ToLowerInvariant(),
            GameSeconds = Report.Round(gameSeconds),
            WallSeconds = Report.Round(wall.Elapsed.TotalSeconds),
            Errors = visit.Run.Errors.Count,
        });

        // An error outranks the outcome, so even a round that was won fails if it logged one.
        if (!isClean) return Unsound;
        if (outcome == Outcome.Stall) return Stalled;
        // Lose and Idle both ask for a loss; a stall has already returned above.
        return outcome == (goal == Goal.Win ? Outcome.Win : Outcome.Lose) ? 0 : OtherOutcome;
    }
}
