/*
 * Shows the current skin's picture and two ways out, a reload of the scene and a return home, each
 * asking for an interstitial first. Construct supplies the ad placements, so it must run before a
 * button is pressed.
 */
namespace Game;

/// <summary>The lose panel. It never closes itself: the change of scene does.</summary>
public sealed class ResultLose : Behaviour
{
    internal Button _btnRetry = null!;
    internal Button _btnHome = null!;
    internal Image _imgCharacter = null!;

    private AdsPlacement _adsPlacementRetry;
    private AdsPlacement _adsPlacementHome;

    public void Construct(AdsPlacement adsPlacementRetry, AdsPlacement adsPlacementHome)
    {
        _adsPlacementRetry = adsPlacementRetry;
        _adsPlacementHome = adsPlacementHome;
    }

    protected override void OnStart()
    {
        _btnRetry.Clicked += Retry;
        _btnHome.Clicked += GoHome;
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;
    }

    private void Retry()
    {
        // No callback is taken from the ad; the reload is requested as soon as this call returns.
        AdsHelper.ShowInterstitial(_adsPlacementRetry);
        SceneLoaderHelper.Reload();
    }

    private void GoHome()
    {
        AdsHelper.ShowInterstitial(_adsPlacementHome);
        SceneLoaderHelper.Load(GameConstants.SceneHome);
    }
}
