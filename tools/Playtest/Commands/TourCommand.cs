/*
 * Walks the tour's stops and takes their pictures. One chosen stop is walked in this process;
 * several become child runs, up to --jobs at a time, each called with the exact name of its stop
 * and the same folder and window options.
 */
using System.CommandLine;
using static Playtest.CommonOptions;

namespace Playtest;

internal static class TourCommand
{
    public static Command Create()
    {
        Command command = new("tour", "Pictures every screen and minigame in the real window") { Shots, Only, Tier, Size, PixelBudget, Jobs };
        command.SetAction(given =>
        {
            string shots = given.GetValue(Shots) ?? throw new ArgumentException("The tour needs --shots.");
            var stops = given.Select([.. Catalogue.Of<ITour>().SelectMany(tour => tour.Stops)], stop => stop.Name);
            if (stops is [var only]) return Walk(only, new() { Window = given.Window(), ShotsFolder = shots }) ? 0 : 1;

            return ChildRuns.Each(stops.Select(stop => stop.Name), given.GetValue(Jobs),
                name => ChildRuns.Run([command.Name, Only.Name, name, Shots.Name, shots, .. given.WindowArguments()]));
        });
        return command;
    }

    private static bool Walk(Stop stop, VisitPlan plan)
    {
        // The stop's own preparation and debug flag must be in the plan before the visit is
        // created from it.
        using var visit = new Visit(plan with { Prepare = stop.Prepare, IsDebug = stop.IsDebug });
        stop.Walk(visit);
        return visit.End();
    }
}
