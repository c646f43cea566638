namespace Pexa;

/// <summary>The SDK's configuration asset. An empty ad unit id leaves that format out.</summary>
public sealed class PexaConfig : Asset
{
    public static string s_rootFolderName = "PexaSdk";

    private static PexaConfig? s_config;

    public string appToken = "zunx";

    /// <summary>Lets interstitial and rewarded requests succeed without an ad.</summary>
    public bool freeAds;

    public string admobBanner = "";
    public string admobBannerCollapsible = "";
    public string admobInterstitial = "";
    public string admobNative = "";
    public string admobRewarded = "";
    public string admobAppOpen = "";
    public string admobBannerIos = "";
    public string admobBannerCollapsibleIos = "";
    public string admobInterstitialIos = "";
    public string admobNativeIos = "";
    public string admobRewardedIos = "";
    public string admobAppOpenIos = "";
    public bool admobTestAdsOnDevelopmentBuild;

    public string maxSdkKey = "";
    public string maxBanner = "";
    public string maxInterstitial = "";
    public string maxRewarded = "";
    public string maxMREC = "";
    public string maxAppOpen = "";
    public string maxBannerIos = "";
    public string maxInterstitialIos = "";
    public string maxRewardedIos = "";
    public string maxMRECIos = "";
    public string maxAppOpenIos = "";
    public string? maxBannerBottom;
    public string? maxBannerBottomIos;

    public string ironKey = "";
    public string ironRewarded = "";

    /// <summary>The attribution service's token. The SDK refuses to start without one.</summary>
    public string adjustAppToken = "";

    public static string ResourcePath => $"{s_rootFolderName}/{typeof(PexaConfig).FullName}";

    /// <summary>The asset. While it is missing this is null, and each read looks again.</summary>
    public static PexaConfig CONFIG => (s_config ??= Resources.Load<PexaConfig>(ResourcePath))!;

    public void Init()
    {
    }
}
