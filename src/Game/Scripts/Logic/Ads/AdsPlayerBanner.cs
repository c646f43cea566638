namespace Game;

/// <summary>Says whether a scene wants the banner. It stays as the last scene left it.</summary>
public sealed class AdsPlayerBanner : Behaviour
{
    internal bool _isShow = true;

    protected override void OnWake() => DataAds.BannerEnabled.EventValueChanged += Apply;

    protected override void OnStart() => Apply(DataAds.BannerEnabled.Value);

    protected override void OnDestroy() => DataAds.BannerEnabled.EventValueChanged -= Apply;

    private void Apply(bool bannerEnabled)
    {
        if (_isShow && bannerEnabled)
            AdsHelper.ShowBanner();
        else
            AdsHelper.HideBanner();
    }
}
