/*
 * Plays red light, green light rounds to check the time allowance, the events sent to the log
 * server, saved progress and the moment a result panel opens. The win test joins two isolated
 * games through one data folder: EventsOfAWin plays and saves, then ShowsProgress starts again and
 * reads the card, so their order matters. The others begin a round and disturb it by killing the
 * character or reloading the scene.
 */
using System.Text.RegularExpressions;
using Playtest;

namespace Game.Tests;

public class RedLightTests
{
    /// <summary>
    /// Level indexes outside the range act like the nearest valid one: -3 gets the same time as 8,
    /// and 25 the same as 9, the last level, which has 20 s less.
    /// </summary>
    [Theory]
    [InlineData(-3, 62.67)]
    [InlineData(8, 62.67)]
    [InlineData(9, 42.67)]
    [InlineData(25, 42.67)]
    public void TheSpareTimeDropsOnlyAtTheLastLevel(int levelIndex, double seconds) => Isolated.Run(() =>
    {
        Playpen.Start();
        DataGreenLightRedLight.LevelIndex = levelIndex;
        Assert.Equal(seconds, GreenLightRedLight_Helper.GetTimeTotal(), 0.01);
        Assert.Equal(0, LevelScaling.Factor(levelIndex, levelCount: 1));
    });

    [Fact]
    public void AWinReachesTheLogServerInOrderAndShowsOnTheCardAfterARestart()
    {
        using var data = new TempFolder();
        string folder = data.Path;

        Assert.Equal(["enter_minigame", "greenlightredlight_start", "greenlightredlight_win", "exit_minigame"], EventsOfAWin(folder));
        Assert.True(ShowsProgress(folder));
    }

    [Fact]
    public void AResultWaitsOutABusyViewStackAndTimeRunsUntilItOpens() => Isolated.Run(() =>
    {
        var visit = new RedLightPlayer().StartAt(level: 1);
        visit.Run.Seconds(7);
        Pilot.Character.Kill();

        // A push is loading in the very frame in which the panel is due.
        visit.Run.Frames(Maths.RoundToInt(World.Find<RoundResult>()!._loseDelay / visit.Run.FrameSeconds) - 1);
        // The frames above stop one short of the panel's delay, so this push occupies the view
        // stack when the result falls due.
        ViewHelper.PushAsync(Content.SharedViews.Settings).Forget();
        visit.Run.Frames();
        // Time must not stop before the panel is there; it is paused once the panel opens.
        Assert.Equal((1, null), (Clock.Scale, Visit.Panel<ResultLose>()));

        visit.Run.Until(() => Visit.Panel<ResultLose>() != null, seconds: 1);
        Assert.Equal(0, Clock.Scale);
    });

    [Fact]
    public void ATimerWhoseViewIsClosingNeverRunsOut() => Isolated.Run(() =>
    {
        var visit = new RedLightPlayer().StartAt(level: 1);
        visit.Run.Seconds(7);
        Assert.False(AIWaypointManager.HasInstance);
        StaticBus<Event_GreenLightRedLight_TimeUp>.Subscribe(_ => Assert.Fail("The last round's timer ran out."));

        var timer = World.Find<GreenLightRedLight_GUI_Timer>()!._txtTime;
        timer.Construct(0.1f);
        // Reloading retires the timer's view with 0.1 s left. The second that follows is long
        // enough for a surviving timer to run out and fail the test.
        Scenes.Load(Scenes.Active.BuildIndex);
        visit.Run.Seconds(1);
    });

    private static string[] EventsOfAWin(string folder) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Ok("""{"status":0,"sessionId":"s"}"""));
        string settings = Path.Combine(folder, "test-settings.json");
        File.WriteAllText(settings, $$"""{"logServerUrl":"{{server.Url}}"}""");

        var player = new RedLightPlayer();
        var visit = player.StartAt(level: 1, new() { DataFolder = folder, SettingsFile = settings });
        Assert.Equal(Outcome.Win, player.Play(Goal.Win));
        // Lets go of whatever the player was still holding, before the clicks that lead home.
        Input.ReleaseAll();
        visit.Run.Click("Home");
        visit.SitThroughAd();
        visit.ArriveHome();
        // Requests arrive in real time, not game time, so each check also waits up to 10 ms for
        // the server.
        visit.Run.Until(() => SpinWait.SpinUntil(() => Heard().Contains("exit_minigame"), millisecondsTimeout: 10));
        return Heard();

        // Takes the first event name in each requested URL, in order of arrival; a URL without one
        // adds nothing.
        string[] Heard() =>
            [.. server.Requests.SelectMany(url => Regex.Match(url, @"eventName=(\w+)").Groups[1].Captures).Select(name => name.Value)];
    });

    /// <summary>
    /// Starts a new game on the folder of the earlier win, which must show as 10% on the card.
    /// </summary>
    private static bool ShowsProgress(string folder) => Isolated.Run(() =>
    {
        var visit = new Visit(new() { DataFolder = folder });
        visit.ArriveHome();
        visit.Run.Click("Korrin Trials");
        return visit.Run.TryUntil(() => Run.Shows("10%"), seconds: 1);
    });
}
