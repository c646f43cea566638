/*
 * Lets a Monkey loose on a visit for the given game time, then reports what it found. One seed
 * feeds both the visit and the monkey. The exit code is 0 only if the visit ended cleanly and Romp
 * gave no dead end.
 */
using System.CommandLine;
using static Playtest.CommonOptions;

namespace Playtest;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "Of game time", Required = true };
        Command command = new("monkey", "Tries to break the game with random keys, clicks, resizes and pauses") { minutes, Seed };
        command.SetAction(given =>
        {
            using var visit = new Visit(new() { Seed = given.GetValue(Seed) });
            var monkey = new Monkey(visit, given.GetValue(Seed));
            // Minutes become seconds here; a null result means that no dead end was met.
            string? deadEnd = monkey.Romp(given.GetValue(minutes) * 60);
            bool isClean = visit.End();
            Report.Line(new
            {
                Seed = given.GetValue(Seed),
                Minutes = given.GetValue(minutes),
                monkey.Visits,
                deadEnd,
                Errors = visit.Run.Errors.Count,
            });
            return isClean && deadEnd == null ? 0 : 1;
        });
        return command;
    }
}
