/*
 * Sets the contract between the SDK's ad rules and the adapter that drives the ads service.
 * Callbacks may be null, and the rewarded one receives whether the reward was earned.
 */
namespace Pexa;

/// <summary>Shows the ads that <see cref="PexaAdsSdk"/> has allowed.</summary>
public interface IAdsManager
{
    void ShowInterstitial(Action? onClosed);

    bool IsInterstitialReady();

    void ShowRewarded(Action<bool>? onRewarded);

    bool IsRewardedReady();

    void ShowAppOpen(Action? onClosed);

    void ShowBanner();

    void HideBanner();

    void ReloadBanner();

    void ShowMREC(AdsViewPosition position);

    void HideMREC();

    void ShowMediationDebugger();
}

/// <summary>
/// Values are taken from AdPosition so that the adapter can convert with a plain cast; a new member
/// must follow suit.
/// </summary>
public enum AdsViewPosition
{
    TopLeft = AdPosition.TopLeft,
    TopCenter = AdPosition.TopCenter,
    TopRight = AdPosition.TopRight,
    Centered = AdPosition.Centered,
    CenterLeft = AdPosition.CenterLeft,
    CenterRight = AdPosition.CenterRight,
    BottomLeft = AdPosition.BottomLeft,
    BottomCenter = AdPosition.BottomCenter,
    BottomRight = AdPosition.BottomRight,
}
