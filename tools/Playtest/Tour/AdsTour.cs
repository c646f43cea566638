/*
 * Photographs the splash, then every kind of ad in turn from the home screen. Each full-screen ad
 * is closed before the next is asked for, because an open one would cover it.
 */
using Pexa;

namespace Playtest;

/// <summary>The splash and the house ads.</summary>
internal sealed class AdsTour : ITour
{
    public IEnumerable<Stop> Stops => [new("splash", Splash), new("ads", Ads)];

    private static void Splash(Visit visit)
    {
        visit.Run.Seconds(2);
        visit.Shot("splash");
    }

    private static void Ads(Visit visit)
    {
        var run = visit.Run;
        visit.ArriveHome();

        PexaAdsSdk.ShowAppOpen(null);
        run.Seconds(0.5f);
        visit.Shot("ad-app-open");
        run.Click("Close ad");

        PexaAdsSdk.ShowRewarded(null, "tour");
        run.Seconds(1.8f);
        visit.Shot("ad-rewarded");
        // The two waits add up to 3.6 s, so that one picture shows the ad running and the other
        // the reward earned.
        run.Seconds(1.8f);
        visit.Shot("ad-rewarded-earned");
        run.Click("Finish ad");

        // Interstitials leave a new player alone, and keep their distance from other ads.
        PexaSdk.timeFirstOpen -= (long)TimeSpan.FromDays(1).TotalSeconds;
        // One second over the configured gap, counted from the rewarded ad just finished.
        run.Seconds(RemoteConfig.CONFIG.GetTimeBetweenShowInterstitial() + 1);
        PexaAdsSdk.ShowInterstitial("tour");
        run.Seconds(1.5f);
        visit.Shot("ad-interstitial");
        run.Click("Finish ad");

        PexaAdsSdk.ShowBanner();
        PexaAdsSdk.ShowMREC("tour", AdsViewPosition.CenterLeft);
        // A frame has to pass before the new views can be in the picture.
        run.Frames();
        visit.Shot("ad-banner-and-rectangle");

        PexaAdsSdk.ShowMediationDebugger();
        run.Frames();
        visit.Shot("ad-debugger");
    }
}
