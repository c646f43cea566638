/*
 * Drives the debug menu by key taps and button clicks in the whole game. Each test starts with
 * OpenMenu, which boots to the home scene and taps F1, then looks at what is reachable or shown on
 * screen. Settings, log lines and the screen size are changed directly in code to see whether the
 * open pages follow.
 */
namespace Game.Tests;

public class DebugMenuTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1OpensTheMenuOnlyWhenDebugging(bool isDebug) => Isolated.Run(() =>
    {
        var run = OpenMenu(isDebug);
        Assert.Equal(isDebug, Run.Reachable("Tools") != null);

        // The same key closes the menu again; without debugging there is still nothing to reach.
        run.Tap(Key.F1);
        Assert.Null(Run.Reachable("Tools"));
    });

    [Fact]
    public void TheAdsPageShowsAndWritesTheSavedSwitches() => Isolated.Run(() =>
    {
        var run = OpenMenu();
        // Starts the banner switch off, so that the two clicks flip one switch each way and the
        // untouched reward switch shows that nothing else is written.
        DataAds.BannerEnabled.Value = false;

        run.Click("Ads");
        run.Click("Interstitial Enabled");
        run.Click("Banner Enabled");
        Assert.Equal((true, false, true), (DataAds.RewardEnabled.Value, DataAds.InterEnabled.Value, DataAds.BannerEnabled.Value));
    });

    [Fact]
    public void TheMenuStepsAsideWhileTheGameIsSuspended() => Isolated.Run(() =>
    {
        var run = OpenMenu();

        App.Suspend();
        run.Frames();
        Assert.Null(Run.Reachable("Tools"));

        App.Resume();
        run.Frames();
        Assert.NotNull(Run.Reachable("Tools"));
    });

    [Fact]
    public void EveryToolOpensAndItsValuesAreLive() => Isolated.Run(() =>
    {
        var run = OpenMenu();
        run.Click("Tools");
        foreach (var link in new DebugPageTools().Initialize().Cast<DebugLink>())
        {
            run.Click(link.Page.Title);
            run.Click("Back");
        }

        run.Click("Screen");
        // Resized while the page is already open, so its text has to refresh by itself.
        Screen.Resize(1600, 900);
        run.Until(() => Run.Shows("1600 x 900"), seconds: 1);
    });

    [Fact]
    public void TheConsoleCountsRepeatsAndKeepsAWarningThroughChatter() => Isolated.Run(() =>
    {
        var run = OpenMenu();
        Log.Warning("Loose spring");
        Log.Warning("Loose spring");
        // The loop runs to LinesPerLevel inclusive, one line more than a level keeps. That pushes
        // out "Chatter 0." but not "Chatter 1.", and the warning survives because its level has
        // its own count.
        for (int i = 0; i <= LogConsole.LinesPerLevel; i++)
            Log.Info($"Chatter {i}.");

        run.Click("Tools");
        run.Click("Log Console");
        Assert.True(Run.Shows("x2</color>  Loose spring") && Run.Shows("Chatter 1."));
        Assert.False(Run.Shows("Chatter 0."));

        run.Click("Problems Only");
        run.Until(() => !Run.Shows("Chatter") && Run.Shows("Loose spring"), seconds: 1);
        run.Click("Clear");
        run.Until(() => !Run.Shows("Loose spring"), seconds: 1);
    });

    private static Run OpenMenu(bool isDebug = true)
    {
        var run = Run.Start(folder => PerilPark.Wiring.Setup(folder, PerilPark.Settings.Load(null), seed: 1, isDebug));
        run.Until(() => Scenes.Active.Name == "Home");
        run.Seconds(1);
        run.Tap(Key.F1);
        return run;
    }
}
