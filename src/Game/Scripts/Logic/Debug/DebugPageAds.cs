/*
 * Builds the debug items for ads: switches bound to saved values, and buttons that call the ad
 * helpers directly with the Unset placement.
 */
namespace Game;

/// <summary>The saved ad switches, and every kind of ad on demand.</summary>
public sealed class DebugPageAds : DebugPage
{
    public override string Title => "Ads";

    public override IEnumerable<DebugItem> Initialize() =>
    [
        new DebugButton("Show Mediation Debugger", PexaAdsSdk.ShowMediationDebugger),
        Switch("Reward Enabled", DataAds.RewardEnabled),
        Switch("Interstitial Enabled", DataAds.InterEnabled),
        Switch("Banner Enabled", DataAds.BannerEnabled),
        new DebugButton("Show Interstitial", () => AdsHelper.ShowInterstitial(AdsPlacement.Unset)),
        new DebugButton("Show Reward", () => AdsHelper.ShowRewarded(null, AdsPlacement.Unset)),
        new DebugButton("Show Banner", AdsHelper.ShowBanner),
        new DebugButton("Hide Banner", AdsHelper.HideBanner),
    ];

    /// <summary>
    /// Reads the saved value once, when the item is built; after that each toggle writes straight
    /// back to it.
    /// </summary>
    private static DebugSwitch Switch(string label, KyValue<bool> saved) => new(label, saved.Value, isOn => saved.Value = isOn);
}
