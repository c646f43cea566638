/*
 * Checks banner and medium rectangle requests against the remove-ads switch, the remote
 * configuration and the time since the first open, then passes them to the adapter. InitAds
 * creates that adapter and has to run first: before it, ShowBanner and the hide calls reach
 * nothing, and ShowMediationDebugger throws.
 */
namespace Pexa;

/// <summary>Decides by the publisher's rules whether an ad may show now, and leaves the showing to the adapter.</summary>
public static partial class PexaAdsSdk
{
    private static IAdsManager? s_adsManager;
    private static bool s_isRemoveAds;

    public static void InitAds()
    {
        // Zero lies within the opening seconds, so the first app-open ad of a run need not wait
        // for the usual gap.
        s_lastTimeShowInter = 0;
        s_adsManager = new AdsMax();
        GameObject.Spawn("PexaAppOpen").Add(new PexaAppOpenManager());
    }

    /// <summary>Stops interstitials, banners and medium rectangles. Rewarded and app-open ads go on.</summary>
    public static void SetRemoveAds(bool removeAds) => s_isRemoveAds = removeAds;

    public static bool IsBlockAds(string? placement) => RemoteConfig.CONFIG.IsBlockAds(placement);

    public static void ShowBanner()
    {
        if (s_isRemoveAds || RemoteConfig.CONFIG.IsUpAppVersion() || IsTooEarly(RemoteConfig.CONFIG.GetTimeStartToShowBanner())) return;

        Log.Info("Show Banner");
        s_adsManager?.ShowBanner();
    }

    public static void HideBanner() => s_adsManager?.HideBanner();

    public static void ReloadBanner() => s_adsManager?.ReloadBanner();

    public static bool IsMRECOKToShow() => !s_isRemoveAds && !IsTooEarly(RemoteConfig.CONFIG.GetTimeStartToShowMREC());

    /// <summary>
    /// The result tells whether the rules let the request through, not whether a view has appeared.
    /// </summary>
    public static bool ShowMREC(string placement, AdsViewPosition position)
    {
        if (PexaConfig.CONFIG.freeAds || IsBlockAds(placement) || !IsMRECOKToShow()) return false;

        s_adsManager?.ShowMREC(position);
        return true;
    }

    public static void HideMREC() => s_adsManager?.HideMREC();

    public static void ShowMediationDebugger() =>
        (s_adsManager ?? throw new InvalidOperationException("The ads have not been started.")).ShowMediationDebugger();

    /// <summary>
    /// The limit itself is late enough: with a delay of 60, second 59 is too early and second 60 is
    /// not.
    /// </summary>
    private static bool IsTooEarly(float startDelay) => startDelay > PexaSdk.SecondsSinceFirstOpen;
}
