/*
 * Builds the reports on events, ads, plays and purchases and hands them to PexaLog once the SDK is
 * initialized. All but purchases also need the remote logEnable switch. Ad and play reports are
 * throttled, each by its own time stamp, so neither kind holds back the other.
 */
namespace Pexa;

// Reports to the log server. Their details are flat lists: name, value, name, value, ...
public static partial class PexaSdk
{
    private const float ReportGapSeconds = 0.3f;

    public static float lastTimeLogAds;
    public static float lastTimeLogPlay;

    private static bool CanReport => isInitialized && RemoteConfig.CONFIG.logEnable;

    public static void LogEvent(string eventName, params object?[] keyValues)
    {
        if (CanReport) PexaLog.Log("log_evt", [.. keyValues, "eventName", eventName, "countPlay", countPlay]);
    }

    public static void LogAds(GameLoggerAdsType adsType, GameLoggerAdsState state, string placement, params object?[]? keyValues)
    {
        // CanReport is tested first, so a report that is switched off does not use up the
        // throttle. The throttle covers ad reports of every type together, and a refused one is
        // not mirrored to analytics either.
        if (!CanReport || !PassThrottle(ref lastTimeLogAds)) return;

        PexaLog.Log("log_ads", [.. keyValues ?? [], "type", adsType, "state", state, "placement", placement, "countPlay", countPlay]);

        var mirror = (adsType, state) switch
        {
            (GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW) => "ad_show_interstitial",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW) => "ad_show_rewarded",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE) => "ad_complete_rewarded",
            _ => null,
        };
        if (mirror is not null) FirebaseManager.Log(mirror);
    }

    public static void LogPlay(GameLoggerLevelPlayState state, params object?[]? keyValues)
    {
        // Counted and stored before any check, so plays add up even while reports are off or
        // throttled, and the report below includes this play.
        if (state == GameLoggerLevelPlayState.PLAY) Preferences.SetInt(CountPlayKey, ++countPlay);

        if (CanReport && PassThrottle(ref lastTimeLogPlay))
        {
            PexaLog.Log("log_play", [.. keyValues ?? [], "countPlay", countPlay, "state", state]);
        }
    }

    public static void LogIAP(double localizedPrice, string isoCurrencyCode, string productId)
    {
        // Not throttled: two purchases within 0.3 seconds are both reported.
        if (isInitialized)
        {
            PexaLog.Log(
                "log_iap",
                "countPlay", countPlay, "localizedPrice", localizedPrice, "isoCurrencyCode", isoCurrencyCode, "productId", productId);
        }
    }

    /// <summary>Goes by host time: the game's clocks stand still under an ad, which would silence every report of its closing.</summary>
    private static bool PassThrottle(ref float lastTime)
    {
        var now = Clock.HostTime;
        // Only an accepted report moves the stamp. After one at 10.0, a report at 10.2 is refused
        // and one at 10.4 passes, as the gap still counts from 10.0.
        if (now - lastTime < ReportGapSeconds) return false;

        lastTime = now;
        return true;
    }
}
