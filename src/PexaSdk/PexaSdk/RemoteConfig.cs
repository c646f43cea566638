using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Pexa;

/// <summary>The switches that the publisher can set from afar. Each public field is a remote key.</summary>
public sealed class RemoteConfig
{
    private const float FallbackInterstitialSeconds = 60;
    private const float FallbackCollapsibleSeconds = 30;

    /// <summary>The record in force: the defaults until the run's one fetch replaces it. Read it afresh each time.</summary>
    public static RemoteConfig CONFIG = new();

    public int upAppVersion = -1;
    public string? adsConfigStr;
    public bool logEnable = true;
    public string? blockAdsStr = "test1,test2";
    public bool adsBreakEnable = true;
    public bool adsBannerEnable = true;
    public bool ratingEnabled = true;
    public bool characterUnlockEnable = true;
    public bool characterNonIPEnable;
    public string? miniGameEnable;
    public string? miniGameOrder;
    public int easyObbyCheckpointShowInter = 10000;

    private AdsConfig? adsConfig = new();
    private HashSet<string> setBlockAds = ["character_skin_stand_cancel", "settings_home"];

    public static void Init()
    {
    }

    /// <summary>Unpacks the two keys that hold more than one value.</summary>
    public void DecodeData()
    {
        if (!string.IsNullOrEmpty(adsConfigStr))
        {
            try
            {
                adsConfig = Wire.FromJson<AdsConfig>(adsConfigStr);
            }
            catch (JsonException error)
            {
                Log.Error(error);
                adsConfig = new AdsConfig();
            }
        }

        if (!string.IsNullOrEmpty(blockAdsStr)) setBlockAds = [.. blockAdsStr.Split(',', StringSplitOptions.TrimEntries)];
    }

    public bool IsUpAppVersion() => upAppVersion > 0 && AppUtils.GetAppVersion() >= upAppVersion;

    public bool IsBlockAds(string? placement) => placement is not null && setBlockAds.Contains(placement);

    public bool IsShowAppOpenFirst() => adsConfig is not null && !IsUpAppVersion() && adsConfig.showAppOpenFirst;

    public float GetTimeStartToShowBanner() => adsConfig?.timeStartToShowBanner ?? 0;

    public float GetTimeStartToShowMREC() => adsConfig?.timeStartToShowMREC ?? 0;

    public float GetTimeStartToShowAppOpen() => adsConfig?.timeStartToShowAppOpen ?? 0;

    public float GetTimeBetweenShowBannerCollapsible() => adsConfig?.timeBetweenShowBannerCollapsible ?? FallbackCollapsibleSeconds;

    public float GetTimeStartToShowInterstitial() =>
        adsConfig?.listTimeStartToShowInterstitial is [var first, ..] ? first : FallbackInterstitialSeconds;

    /// <summary>The interval of the last step that has begun.</summary>
    public float GetTimeBetweenShowInterstitial()
    {
        if (adsConfig is not { listTimeStartToShowInterstitial: { } starts, listTimeBetweenShowInterstitial: { Count: > 0 } intervals })
        {
            return FallbackInterstitialSeconds;
        }

        var elapsed = PexaSdk.SecondsSinceFirstOpen;
        var step = starts.FindLastIndex(start => start < elapsed);
        return step < 0 ? FallbackInterstitialSeconds : intervals[Math.Min(step, intervals.Count - 1)];
    }

    /// <summary>A record of the defaults with these values laid over them. Throws if a value does not fit its field.</summary>
    internal static RemoteConfig From(IRemoteValues values)
    {
        const BindingFlags Keys = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

        var record = new RemoteConfig();
        foreach (var key in values.Keys)
        {
            var field = typeof(RemoteConfig).GetField(key, Keys);
            field?.SetValue(record, Convert.ChangeType(values.GetText(key), field.FieldType, CultureInfo.InvariantCulture));
        }

        return record;
    }
}
