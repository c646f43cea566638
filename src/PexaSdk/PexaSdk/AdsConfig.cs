namespace Pexa;

/// <summary>When ads may show, in seconds. Start times count from the first open on this device.</summary>
public sealed class AdsConfig
{
    public float timeStartToShowBanner;
    public float timeStartToShowMREC;
    public float timeStartToShowAppOpen;
    public bool showAppOpenFirst = true;
    public float timeBetweenShowBannerCollapsible = 30;

    /// <summary>The least time between full-screen ads, for each step of <see cref="listTimeStartToShowInterstitial"/>.</summary>
    public List<float>? listTimeBetweenShowInterstitial = [30, 22];

    public List<float>? listTimeStartToShowInterstitial = [60, 300];
}
