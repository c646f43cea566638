using System.Collections.Concurrent;
using System.CommandLine;
using static Playtest.CommonOptions;

namespace Playtest;

internal static class AllCommand
{
    /// <summary>With the handicap, each game's first level is played on this many seeds, and must be won on this many of them.</summary>
    private const int NewcomerSeeds = 10;

    private const int NewcomerWins = 8;

    public static Command Create()
    {
        Option<string?> game = new("--game");
        Command command = new("all", $"Wins every level, and loses each game. With {Handicapped.Name}, wins each first level on "
            + $"{NewcomerWins} of {NewcomerSeeds} seeds as a newcomer") { game, Seed, Jobs, Handicapped };
        command.SetAction(given =>
        {
            Park.RegisterAssets();
            var players = given.GetValue(game) is { } name ? [Autoplayer.Named(name)] : Catalogue.Of<Autoplayer>();
            int firstSeed = given.GetValue(Seed), jobs = given.GetValue(Jobs);
            return given.GetValue(Handicapped)
                ? PlayAsNewcomer(players, firstSeed, jobs)
                : ChildRuns.Each(players.SelectMany(Rounds), jobs, round => Play(round, firstSeed));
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

    /// <summary>
    /// Each seed is one try. A game passes on enough wins: a round lost or stalled is a miss; an error, and any other end (a crash,
    /// an abort, a kill), fails the run.
    /// </summary>
    private static int PlayAsNewcomer(IEnumerable<Autoplayer> players, int firstSeed, int jobs)
    {
        string[] games = [.. players.Select(player => player.Name)];
        ConcurrentDictionary<string, int> wins = new(games.Select(name => KeyValuePair.Create(name, 0)));
        var tries = games.SelectMany(name => Enumerable.Range(firstSeed, NewcomerSeeds).Select(seed => (Game: name, Seed: seed)));
        bool isSound = ChildRuns.Each(tries, jobs, each =>
        {
            int exitCode = ChildRuns.Run(["play", each.Game, "--goal", $"{Goal.Win}", Seed.Name, $"{each.Seed}", Handicapped.Name]);
            if (exitCode == 0) wins.AddOrUpdate(each.Game, 1, (_, count) => count + 1);
            return exitCode is PlayCommand.OtherOutcome or PlayCommand.Stalled ? 0 : exitCode;
        }) == 0;

        foreach (string name in games) Report.Line(new { Game = name, Level = 1, Handicap = true, Wins = wins[name], Of = NewcomerSeeds });
        return isSound && games.All(name => wins[name] >= NewcomerWins) ? 0 : 1;
    }

    private sealed record Round(string Game, int Level, Goal Goal, int Attempts);
}
