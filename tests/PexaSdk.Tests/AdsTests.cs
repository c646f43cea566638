/*
 * Tests when ads may be shown, what a full-screen ad does to the game, and what is reported about
 * it, using house ads in place of a real network. Most tests start an Sdk, move its clock and ask
 * PexaAdsSdk for an ad; WatchAd then plays the ad that is on screen for a given time. DueForAds
 * prepares a session in which the waiting times have already passed. Results are read from the ads
 * that were built, the callbacks and the journal files.
 */
namespace Pexa.Tests;

public class AdsTests
{
    [Fact]
    public void InterstitialsWaitForTheStartDelayAndThenForGameTime() => Isolated.Run(() =>
    {
        var sdk = new Sdk().Start();
        sdk.Run.Seconds(61);
        // The run has lasted 61 seconds, yet the ad is refused at 59 seconds since the first open,
        // so the start delay of 60 is measured against the latter.
        sdk.SecondsSinceFirstOpen = 59;
        Assert.False(PexaAdsSdk.ShowInterstitial("any"));

        // At 200 seconds the start delay is over and the interval between interstitials is 30
        // seconds.
        sdk.SecondsSinceFirstOpen = 200;
        Assert.True(PexaAdsSdk.ShowInterstitial("any"));
        sdk.WatchAd(1.1f);

        sdk.Run.Seconds(29);
        // These 10 seconds pass with game time stopped and must not count: the log line still
        // speaks of 29 seconds, not 39.
        Clock.Scale = 0;
        sdk.Run.Seconds(10);
        Assert.False(PexaAdsSdk.ShowInterstitial("any"));
        Assert.StartsWith("Interstitial not show: Time diff to last interstitial show time is not enough 29", sdk.Lines[^1]);

        Clock.Scale = 1;
        // 29 + 1.1 seconds of game time is just past the interval of 30.
        sdk.Run.Seconds(1.1f);
        Assert.True(PexaAdsSdk.ShowInterstitial("any"));
    });

    [Fact]
    public void AFullScreenAdStopsBothClocksAndOutlivesItsScene() => Isolated.Run(() =>
    {
        var sdk = DueForAds();
        int closings = 0;
        PexaAdsSdk.ShowInterstitial(() => closings++, "any");
        var before = (Clock.Time, Clock.RealTime);
        var screen = sdk.Screen!;
        // Changing the scene while the ad is open must neither close it nor lose its callback.
        Scenes.Load(1);

        sdk.WatchAd(0.5f);
        sdk.Run.Seconds(10);
        Assert.Equal(0, closings);
        // Over 10 seconds have been run, but neither game time nor real time has moved while the
        // ad covers the game.
        Assert.Equal(before, (Clock.Time, Clock.RealTime));
        Assert.False(App.IsPaused);

        screen.Close();
        // Closing twice must still invoke the callback once.
        screen.Close();
        sdk.Run.Seconds(1);
        Assert.Equal(1, closings);
        Assert.Equal(before.RealTime + 1, Clock.RealTime, tolerance: 0.01f);
    });

    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.1f, true)]
    public void ARewardTakesThreeSecondsAndIsReported(float watched, bool isEarned) => Isolated.Run(() =>
    {
        var sdk = DueForAds();
        List<bool> answers = [];
        PexaAdsSdk.ShowRewarded(answers.Add, "skin");
        sdk.WatchAd(watched);

        Assert.Equal([isEarned], answers);
        // After one ad has been used up, the next must already be loaded.
        Assert.True(PexaAdsSdk.IsRewardedReady());

        var events = Sdk.Journal(LocalAnalytics.FileName);
        string?[] expected = ["login", "ad_show_rewarded", "ad_impression", "ad_complete_rewarded"];
        // A reward that was not earned lacks the last event, ad_complete_rewarded; the three
        // before it are reported in both cases.
        Assert.Equal(expected[..(isEarned ? 4 : 3)], events.Select(line => (string?)line["event"]));
        Assert.Equal(
            """{"ad_platform":"house_ads","ad_source":"house","ad_unit_name":"reward","ad_format":null,"value":0,"currency":"USD"}""",
            events[2]["data"]!.ToJsonString());
        Assert.Equal("reward", (string?)Sdk.Journal(LocalAttribution.FileName)[^1]["data"]!["unitId"]);
    });

    [Theory]
    [InlineData("none", "Banner MediumRectangle Interstitial Rewarded AppOpen", true)]
    [InlineData("free", "Banner AppOpen", true)]
    [InlineData("blocked", "Banner AppOpen", true)]
    [InlineData("removed", "Rewarded AppOpen", true)]
    [InlineData("outdated", "MediumRectangle Rewarded", true)]
    [InlineData("no units", "", false)]
    public void EachSwitchStopsItsOwnFormats(string change, string shown, bool isRewarded) => Isolated.Run(() =>
    {
        var sdk = new Sdk { Config = { freeAds = change == "free" } };
        var config = sdk.Config;
        // Empty unit ids leave no format to load. They are set before DueForAds, because that is
        // what starts the SDK.
        if (change == "no units") config.maxBanner = config.maxMREC = config.maxInterstitial = config.maxRewarded = config.maxAppOpen = "";
        DueForAds(sdk);
        PexaAdsSdk.SetRemoveAds(change == "removed");
        RemoteConfig.CONFIG.upAppVersion = change == "outdated" ? 7 : 8;
        // The blocked case relies on "test1" being in the block list in force after start; "any"
        // is not in it.
        string placement = change == "blocked" ? "test1" : "any";
        List<object> answers = [];

        PexaAdsSdk.ShowBanner();
        PexaAdsSdk.ShowMREC(placement, AdsViewPosition.BottomRight);
        Watch(() => PexaAdsSdk.ShowInterstitial(() => answers.Add("closed"), placement));
        Watch(() => PexaAdsSdk.ShowRewarded(earned => answers.Add(earned), placement));
        // Lets the time since the previous full-screen ad grow again, so that the app-open ad is
        // not refused for following too soon.
        sdk.Run.Seconds(31);
        Watch(() => PexaAdsSdk.ShowAppOpen(() => answers.Add("opened")));

        // Distinct is needed because the banner is replaced as time passes and would otherwise be
        // listed repeatedly.
        Assert.Equal(shown, string.Join(' ', sdk.Ads.Select(built => built.Order.Format).Distinct()));
        // Each callback is answered even when no ad is shown, so the game never waits in vain. A
        // reward is granted without an ad in the free and blocked cases, but refused when there
        // are no units.
        Assert.Equal(["closed", isRewarded, "opened"], answers);

        void Watch(Action request)
        {
            request();
            // A suppressed request leaves no screen to watch; 3.1 seconds is enough to earn a
            // reward.
            if (sdk.Screen is not null) sdk.WatchAd(3.1f);
        }
    });

    [Theory]
    [InlineData(10, true)]
    [InlineData(50, false)]
    public void ComingBackShowsAnAdUnlessOneWasRecentAndPastTheOpening(float lastAdAt, bool isShown) => Isolated.Run(() =>
    {
        var sdk = new Sdk().Start();
        sdk.Run.Seconds(lastAdAt);
        PexaAdsSdk.ShowRewarded(null, "any");
        sdk.WatchAd(1);
        // Both cases return 20 seconds after the ad. Only the position in the run differs: roughly
        // 31 seconds in the first, where the ad is shown, and 71 in the second, where it is held
        // back.
        sdk.Run.Seconds(20);

        App.SetPaused(true);
        // Leaving the app shows nothing; the ad belongs to the return.
        Assert.Null(sdk.Screen);
        App.SetPaused(false);
        Assert.Equal(isShown, sdk.Screen is not null);
    });

    [Fact]
    public void ComingBackDuringAnAdStacksNoSecondOne() => Isolated.Run(() =>
    {
        var sdk = new Sdk().Start();
        PexaAdsSdk.ShowRewarded(null, "any");
        // The pause and return happen while the rewarded ad is still open, so the list of built
        // ads must not grow beyond that one.
        App.SetPaused(true);
        App.SetPaused(false);
        sdk.WatchAd(1);

        Assert.Single(sdk.Ads);
        Assert.False(App.IsSuspended);
    });

    [Fact]
    public void TheBannerStaysAcrossScenesAndTakesTurnsUntilHidden() => Isolated.Run(() =>
    {
        var sdk = new Sdk().Start();
        PexaAdsSdk.ShowBanner();
        // A repeated request must not build another banner, or the list below would hold more than
        // two.
        PexaAdsSdk.ShowBanner();
        Scenes.Load(1);
        sdk.Run.Seconds(21);
        // After 21 seconds the first banner has been replaced once, and its successor is alive
        // although the scene changed in between.
        Assert.Equal([false, true], sdk.Ads.Select(built => built.Ad.IsAlive()));
        Assert.Equal(AdPosition.BottomCenter, sdk.Ads[1].Order.Position);

        PexaAdsSdk.HideBanner();
        sdk.Run.Seconds(21);
        // Still two entries: hiding removes the current banner and also stops the rotation.
        Assert.Equal([false, false], sdk.Ads.Select(built => built.Ad.IsAlive()));
    });

    [Fact]
    public void AdReportsAreThrottledAndCanBeSwitchedOff() => Isolated.Run(() =>
    {
        var sdk = new Sdk().Start();
        Clock.Scale = 0;
        // Tells whether a report was written by comparing the journal's length before and after
        // the call.
        bool IsSentAfter(float seconds)
        {
            sdk.Run.Seconds(seconds);
            int before = Sdk.Journal(LocalAnalytics.FileName).Length;
            PexaSdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW, "any");
            return Sdk.Journal(LocalAnalytics.FileName).Length > before;
        }

        // The second report comes 0.2 seconds after the first and is dropped. The third comes 0.35
        // seconds after the last one sent and passes, so a dropped report does not restart the
        // wait. Game time stands still, hence the throttle uses real time.
        Assert.Equal([true, false, true], [IsSentAfter(1), IsSentAfter(0.2f), IsSentAfter(0.15f)]);
        RemoteConfig.CONFIG.logEnable = false;
        Assert.False(IsSentAfter(1));
    });

    [Fact]
    public void FailedLoadsBackOffUntilOneSucceeds() => Isolated.Run(() =>
    {
        // Without their asset, house ads fail to load.
        Resources.Register(PexaConfig.ResourcePath, () => new PexaConfig { maxRewarded = "reward" });
        var run = Run.Start();
        Clock.Scale = 0;
        List<float> failures = [];
        Providers.Ads.Rewarded.LoadFailed += () => failures.Add(Clock.RealTime);
        var adapter = new AdsMax();

        run.Until(() => failures.Count == 8, seconds: 200);
        // Eight failures give seven gaps, doubling from 2 seconds and capped at 64. They add up to
        // 190, which fits within the limit of 200 above.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier)));

        Resources.Register(HouseAdsConfig.ResourcePath,
            () => new HouseAdsConfig { BuildAd = _ => new("Ad"), BuildDebugger = _ => new("") });
        // The next attempt is at most 64 seconds away and now finds its asset, so 65 is enough.
        run.Until(adapter.IsRewardedReady, seconds: 65);

        // A string in place of the config makes loading fail again. Failure 9 comes from the
        // explicit load and failure 10 must follow within 2.2 seconds, which shows that the
        // success reset the delay to 2.
        Resources.Register(HouseAdsConfig.ResourcePath, () => "gone");
        Providers.Ads.Rewarded.Load("reward");
        run.Until(() => failures.Count == 10, seconds: 2.2f);
    });

    /// <summary>
    /// At 1000 seconds since the first open the start delay is long over and the default interval
    /// is 22 seconds, so 23 seconds of play make an interstitial due. A given sdk must not have
    /// been started, since this method starts it.
    /// </summary>
    private static Sdk DueForAds(Sdk? sdk = null)
    {
        sdk = (sdk ?? new Sdk()).Start();
        sdk.SecondsSinceFirstOpen = 1000;
        sdk.Run.Seconds(23);
        return sdk;
    }
}
