/*
 * Carries out ad requests by passing the unit ids from PexaConfig to the slots of the ads service.
 * The constructor starts the service, and SetUp wires the slots once Started is raised. Each
 * full-screen Show method stores the caller's callback in an event field, which the slot's Hidden
 * handler invokes when the ad closes.
 */
namespace Pexa;

/// <summary>The facade's adapter over the ads service. A format without a unit id is left out.</summary>
public sealed partial class AdsMax : IAdsManager
{
    private readonly IAdsService _ads = Providers.Ads;
    private bool _isRewarded;

    public AdsMax()
    {
        // Subscribed before Start, so that Started is not missed even if it is raised during that
        // call.
        _ads.Started += SetUp;
        _ads.Start();
    }

    public event Action? _eventInterstitialClosed;

    public event Action<bool>? _eventRewarded;

    public event Action? _eventBannerLoaded;

    public event Action? _eventAppOpenClosed;

    private static PexaConfig Config => PexaConfig.CONFIG;

    public bool IsInterstitialReady() => _ads.Interstitial.IsReady(Config.maxInterstitial);

    public bool IsRewardedReady() => _ads.Rewarded.IsReady(Config.maxRewarded);

    public void ShowInterstitial(Action? onClosed)
    {
        if (IsSet(Config.maxInterstitial))
        {
            // Assigned rather than added, so it replaces the callback of an earlier request and a
            // closing ad answers only the latest one.
            _eventInterstitialClosed = onClosed;
            _ads.Interstitial.Show(Config.maxInterstitial);
        }
    }

    public void ShowRewarded(Action<bool>? onRewarded)
    {
        if (IsSet(Config.maxRewarded))
        {
            _eventRewarded = onRewarded;
            // Cleared before each show, or a reward from the previous ad would count for one that
            // is closed early.
            _isRewarded = false;
            _ads.Rewarded.Show(Config.maxRewarded);
        }
    }

    public void ShowAppOpen(Action? onClosed)
    {
        if (!IsSet(Config.maxAppOpen))
        {
            onClosed?.Invoke();
        }
        else if (!_ads.AppOpen.IsReady(Config.maxAppOpen))
        {
            // The ad requested here can serve a later call; this one shows nothing.
            LoadAppOpen();
        }
        else
        {
            _eventAppOpenClosed = onClosed;
            _ads.AppOpen.Show(Config.maxAppOpen);
        }
    }

    public void ShowBanner() => _ads.Banner.Show(Config.maxBanner);

    public void HideBanner() => _ads.Banner.Hide(Config.maxBanner);

    /// <summary>Does nothing: the service refreshes the banner by itself.</summary>
    public void ReloadBanner()
    {
    }

    public void ShowMREC(AdsViewPosition position)
    {
        if (IsSet(Config.maxMREC))
        {
            // The cast holds because each AdsViewPosition member takes its value from the
            // AdPosition member of the same name.
            _ads.MediumRectangle.Move(Config.maxMREC, (AdPosition)position);
            _ads.MediumRectangle.Show(Config.maxMREC);
            // Refreshing is tied to visibility: HideMREC switches it off again.
            _ads.MediumRectangle.SetAutoRefresh(Config.maxMREC, true);
        }
    }

    public void HideMREC()
    {
        if (IsSet(Config.maxMREC))
        {
            _ads.MediumRectangle.Hide(Config.maxMREC);
            _ads.MediumRectangle.SetAutoRefresh(Config.maxMREC, false);
        }
    }

    public void ShowMediationDebugger() => _ads.ShowDebugger();

    private static bool IsSet(string? unitId) => !string.IsNullOrEmpty(unitId);
}
