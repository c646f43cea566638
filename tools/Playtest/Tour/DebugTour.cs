/*
 * Opens the debug menu with F1 and photographs its pages, going back before each new one.
 */
namespace Playtest;

internal sealed class DebugTour : ITour
{
    public IEnumerable<Stop> Stops => [new("debug", Walk) { IsDebug = true }];

    private static void Walk(Visit visit)
    {
        var run = visit.Run;
        visit.ArriveHome();
        run.Tap(Key.F1);
        Picture(visit, "Ads");
        run.Click("Back");
        Picture(visit, "Tools");

        run.Click("Frame Rate");
        run.Click("Show Over the Game");
        // Draws every frame while the monitor fills, so that it has real drawing to measure.
        run.FrameEnded += visit.Draw;
        // More frames than the history holds, so that none from before are left in it.
        run.Frames(FrameRateMonitor.History + 40);
        run.FrameEnded -= visit.Draw;
        visit.Shot("debug-frame-rate");

        foreach (string page in new[] { "Log Console", "System Info" })
        {
            run.Click("Back");
            Picture(visit, page);
        }
    }

    private static void Picture(Visit visit, string page)
    {
        visit.Run.Click(page);
        visit.Run.Frames();
        // "Log Console" becomes debug-log-console.
        visit.Shot($"debug-{page.ToLowerInvariant().Replace(' ', '-')}");
    }
}
