/*
 * Prepares each format that has a unit id, then keeps interstitial, rewarded and app-open ads
 * loaded by requesting the next one when the last is hidden. Failed interstitial and rewarded
 * loads are retried after a growing delay, with one attempt counter and one timer per format. The
 * Hidden handlers also invoke the callbacks that the Show methods have stored. Paid impressions
 * from all five slots end in ReportRevenue.
 */
namespace Pexa;

// Keeps one ad of each format loaded, and reports what each impression earned.
public sealed partial class AdsMax
{
    private const int MaxBackOffDoublings = 6;
    private const string Currency = "USD";

    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    private Tween? _tweenInterstitial;
    private Tween? _tweenRewardedVideo;

    /// <summary>
    /// Runs when the service raises Started. Each run subscribes anew, so a second one would double
    /// the callbacks and the revenue reports.
    /// </summary>
    private void SetUp()
    {
        if (IsSet(Config.maxInterstitial)) SetUpInterstitial(_ads.Interstitial);

        if (IsSet(Config.maxRewarded)) SetUpRewarded(_ads.Rewarded);

        if (IsSet(Config.maxBanner))
        {
            _ads.Banner.Loaded += () => _eventBannerLoaded?.Invoke();
            _ads.Banner.Create(Config.maxBanner, AdPosition.BottomCenter);
            _ads.Banner.SetBackground(Config.maxBanner, Color.Clear);
            // Hidden right after creation, so that the banner stays off the screen until
            // ShowBanner asks for it.
            _ads.Banner.Hide(Config.maxBanner);
        }

        if (IsSet(Config.maxAppOpen))
        {
            _ads.AppOpen.Hidden += () => _eventAppOpenClosed?.Invoke();
            // App-open loads have no timed retry. When ShowAppOpen finds no ad ready, it starts
            // another load.
            _ads.AppOpen.Hidden += LoadAppOpen;
            LoadAppOpen();
        }

        if (IsSet(Config.maxMREC))
        {
            _ads.MediumRectangle.Create(Config.maxMREC, AdPosition.TopCenter);
            _ads.MediumRectangle.Hide(Config.maxMREC);
        }

        foreach (var slot in (IAdSlot[])[_ads.Interstitial, _ads.Rewarded, _ads.Banner, _ads.AppOpen, _ads.MediumRectangle])
        {
            slot.RevenuePaid += ReportRevenue;
        }
    }

    private void SetUpInterstitial(IFullScreenAdSlot slot)
    {
        slot.Loaded += () => _interstitialRetryAttempt = 0;
        slot.LoadFailed += () => RetryLater(ref _tweenInterstitial, ++_interstitialRetryAttempt, LoadInterstitial);
        slot.DisplayFailed += LoadInterstitial;
        // Reads the field when the ad closes, so it calls whatever the latest ShowInterstitial
        // stored. Handlers run in the order they were added, so the callback runs before the next
        // load is requested.
        slot.Hidden += () => _eventInterstitialClosed?.Invoke();
        slot.Hidden += LoadInterstitial;
        LoadInterstitial();
    }

    private void SetUpRewarded(IFullScreenAdSlot slot)
    {
        slot.Loaded += () => _rewardedRetryAttempt = 0;
        slot.LoadFailed += () => RetryLater(ref _tweenRewardedVideo, ++_rewardedRetryAttempt, LoadRewarded);
        slot.DisplayFailed += LoadRewarded;
        // Only notes the reward. The caller hears of it when the ad is hidden, so this event has
        // to come before Hidden to count.
        slot.RewardEarned += () => _isRewarded = true;
        slot.Hidden += () => _eventRewarded?.Invoke(_isRewarded);
        slot.Hidden += LoadRewarded;
        LoadRewarded();
    }

    private void LoadInterstitial() => _ads.Interstitial.Load(Config.maxInterstitial);

    private void LoadRewarded() => _ads.Rewarded.Load(Config.maxRewarded);

    private void LoadAppOpen() => _ads.AppOpen.Load(Config.maxAppOpen);

    /// <summary>Waits 2, 4, 8, ... and at most 64 seconds, in place of any retry that is still pending.</summary>
    private static void RetryLater(ref Tween? pending, int attempt, Action load)
    {
        pending?.Kill();
        // The attempt is raised before the call, so the first failure waits 1 << 1 = 2 seconds,
        // and the sixth and later ones 1 << 6 = 64. Without the cap the int shift would wrap: 1 <<
        // 32 is 1 again.
        pending = Tween.After(1 << Math.Min(attempt, MaxBackOffDoublings), load).InRealTime();
    }

    /// <summary>
    /// Passes the amount on unconverted and labelled as USD, to analytics as event parameters and
    /// to attribution as a record.
    /// </summary>
    private void ReportRevenue(AdImpression impression)
    {
        Providers.Analytics.LogEvent(
            "ad_impression",
            new("ad_platform", _ads.PlatformName),
            new("ad_source", impression.Network),
            new("ad_unit_name", impression.UnitId),
            new("ad_format", impression.Placement),
            new("value", impression.Revenue),
            new("currency", Currency));

        Providers.Attribution.TrackAdRevenue(new AttributionAdRevenue(_ads.PlatformName, impression.Revenue, Currency)
        {
            Network = impression.Network,
            UnitId = impression.UnitId,
            Placement = impression.Placement,
        });
    }
}
