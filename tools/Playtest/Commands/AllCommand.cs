using System.CommandLine;
using static Playtest.CommonOptions;

namespace Playtest;

internal static class AllCommand
{
    public static Command Create()
    {
        Option<string?> game = new("--game");
        Command command = new("all", "Wins every level, and loses each game") { game, Seed, Jobs };
        command.SetAction(given =>
        {
            Park.RegisterAssets();
            var players = given.GetValue(game) is { } name ? [Autoplayer.Named(name)] : Catalogue.Of<Autoplayer>();
            return ChildRuns.Each(players.SelectMany(Rounds), given.GetValue(Jobs), round => Play(round, given.GetValue(Seed)));
        });
        return command;
    }

    private static IEnumerable<Round> Rounds(Autoplayer player) =>
    [
        .. Enumerable.Range(1, player.LevelCount).Select(level => new Round(player.Name, level, Goal.Win, player.Attempts)),
        .. player.Losses.Select(goal => new Round(player.Name, 1, goal, Attempts: 1)),
    ];

    /// <summary>A round that was merely lost may be tried again with the next seed; one that stalled or logged an error may not.</summary>
    private static int Play(Round round, int firstSeed)
    {
        int exitCode = PlayCommand.OtherOutcome;
        for (int seed = firstSeed; seed < firstSeed + round.Attempts && exitCode == PlayCommand.OtherOutcome; seed++)
        {
            exitCode = ChildRuns.Run(["play", round.Game, "--level", $"{round.Level}", "--goal", $"{round.Goal}", Seed.Name, $"{seed}"]);
        }

        return exitCode;
    }

    private sealed record Round(string Game, int Level, Goal Goal, int Attempts);
}
