using static Pexa.GameLoggerAdsState;
using static Pexa.GameLoggerAdsType;

namespace Pexa;

// The ads that cover the game. They are reported, and spaced apart on the game clock.
public static partial class PexaAdsSdk
{
    private const string AppOpenPlacement = "AppOpen";
    private const float AppOpenGapSeconds = 30;

    /// <summary>An ad this early in a run does not hold back an app-open ad.</summary>
    private const float OpeningSeconds = 15;

    /// <summary>The game time at which a full-screen ad of any kind last opened or closed.</summary>
    private static float s_lastTimeShowInter;

    private static float SecondsSinceLastAd => Clock.Time - s_lastTimeShowInter;

    public static bool IsInterstitialReady() => s_adsManager?.IsInterstitialReady() ?? false;

    public static bool IsRewardedReady() => s_adsManager?.IsRewardedReady() ?? false;

    /// <summary>Whether a request under a placement that is not blocked would show an interstitial now.</summary>
    public static bool CheckNeedShowInterstitial() => !PexaConfig.CONFIG.freeAds && IsInterstitialOKToShow() && IsInterstitialReady();

    public static bool ShowInterstitial(string placement, params object?[] parameters) => ShowInterstitial(null, placement, parameters);

    /// <summary>Returns at once. When no ad shows, <paramref name="onClosed"/> has been called by then.</summary>
    public static bool ShowInterstitial(Action? onClosed, string placement, params object?[] parameters)
    {
        if (!CheckNeedShowInterstitial() || IsBlockAds(placement))
        {
            onClosed?.Invoke();
            return PexaConfig.CONFIG.freeAds;
        }

        PexaSdk.LogAds(INTERSTITIAL, SHOW, placement, parameters);
        StampTime();
        Log.Info("Show Interstitial");
        s_adsManager!.ShowInterstitial(() =>
        {
            onClosed?.Invoke();
            PexaSdk.LogAds(INTERSTITIAL, COMPLETE, placement, parameters);
            StampTime();
        });
        return true;
    }

    /// <summary>Tells <paramref name="onReward"/> whether the reward was earned. A blocked placement earns it without an ad.</summary>
    public static void ShowRewarded(Action<bool>? onReward, string placement, params object?[] parameters)
    {
        var isFree = PexaConfig.CONFIG.freeAds || IsBlockAds(placement);
        if (isFree || !IsRewardedReady())
        {
            onReward?.Invoke(isFree);
            return;
        }

        PexaSdk.LogAds(REWARDED, SHOW, placement, parameters);
        StampTime();
        Log.Info("Show Rewarded");
        s_adsManager!.ShowRewarded(earned =>
        {
            PexaSdk.LogAds(REWARDED, earned ? COMPLETE : FAIL, placement, parameters);
            onReward?.Invoke(earned);
            StampTime();
        });
    }

    public static void ShowAppOpen(Action? actionComplete)
    {
        if (!IsAppOpenOKToShow())
        {
            actionComplete?.Invoke();
            return;
        }

        StampTime();
        PexaSdk.LogAds(OPEN_ADS, SHOW, AppOpenPlacement);
        s_adsManager?.ShowAppOpen(() =>
        {
            PexaSdk.LogAds(OPEN_ADS, COMPLETE, AppOpenPlacement);
            actionComplete?.Invoke();
            StampTime();
        });
    }

    private static bool IsInterstitialOKToShow()
    {
        var rules = RemoteConfig.CONFIG;
        return !s_isRemoveAds
            && !rules.IsUpAppVersion()
            && !IsTooEarly(rules.GetTimeStartToShowInterstitial())
            && HasWaited(rules.GetTimeBetweenShowInterstitial(), "Interstitial");
    }

    private static bool IsAppOpenOKToShow() =>
        !IsTooEarly(RemoteConfig.CONFIG.GetTimeStartToShowAppOpen())
        && !RemoteConfig.CONFIG.IsUpAppVersion()
        && (s_lastTimeShowInter <= OpeningSeconds || HasWaited(AppOpenGapSeconds, "AppOpen"));

    private static bool HasWaited(float seconds, string format)
    {
        if (SecondsSinceLastAd >= seconds) return true;

        Log.Info($"{format} not show: Time diff to last interstitial show time is not enough {SecondsSinceLastAd}s");
        return false;
    }

    private static void StampTime() => s_lastTimeShowInter = Clock.Time;
}
