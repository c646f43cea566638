namespace Services;

/// <summary>Ads for the game's own minigames. They need no network and earn nothing.</summary>
public sealed class HouseAds : IAdsService
{
    internal const string Network = "house";

    private int _adsBuilt;

    public HouseAds()
    {
        Interstitial = new HouseFullScreenSlot(this, AdFormat.Interstitial);
        Rewarded = new HouseFullScreenSlot(this, AdFormat.Rewarded);
        AppOpen = new HouseFullScreenSlot(this, AdFormat.AppOpen);
        Banner = new HouseInlineSlot(this, AdFormat.Banner);
        MediumRectangle = new HouseInlineSlot(this, AdFormat.MediumRectangle);
    }

    public event Action? Started;

    public string PlatformName => "house_ads";

    public IFullScreenAdSlot Interstitial { get; }

    public IFullScreenAdSlot Rewarded { get; }

    public IFullScreenAdSlot AppOpen { get; }

    public IInlineAdSlot Banner { get; }

    public IInlineAdSlot MediumRectangle { get; }

    /// <summary>The full-screen ad that covers the game now, if any.</summary>
    internal HouseAdScreen? Showing { get; set; }

    public void Start() => TaskLoop.Post(() => Started?.Invoke());

    public void ShowDebugger() => HouseAdsConfig.Loaded?
        .BuildDebugger([$"{Interstitial}", $"{Rewarded}", $"{AppOpen}", $"{Banner}", $"{MediumRectangle}"])
        .Place();

    /// <summary>Puts the next ad into the world, where it outlives the scene.</summary>
    internal GameObject Place(AdFormat format, AdPosition position = AdPosition.Centered, Color background = default)
    {
        var ad = HouseAdsConfig.Loaded!.BuildAd(new HouseAdOrder(format, _adsBuilt++, position, background)).Place();
        ad.KeepAcrossScenes();
        return ad;
    }
}
