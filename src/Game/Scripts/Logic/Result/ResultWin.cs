/*
 * Shows the current skin's picture and two buttons, each asking for an interstitial before moving
 * on. Going home loads the scene here, while continuing is left to the callback given to
 * Construct, which must therefore run before a button is pressed.
 */
namespace Game;

/// <summary>The win panel. It never closes itself: the change of scene does.</summary>
public sealed class ResultWin : Behaviour
{
    internal Button _btnContinue = null!;
    internal Button _btnHome = null!;
    internal Image _imgCharacter = null!;

    private AdsPlacement _adsPlacementContinue;
    private AdsPlacement _adsPlacementHome;
    private Action? _onContinue;

    public void Construct(AdsPlacement adsPlacementContinue, AdsPlacement adsPlacementHome, Action? onContinue)
    {
        _adsPlacementContinue = adsPlacementContinue;
        _adsPlacementHome = adsPlacementHome;
        _onContinue = onContinue;
    }

    protected override void OnStart()
    {
        _btnContinue.Clicked += Continue;
        _btnHome.Clicked += GoHome;
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;
    }

    private void Continue()
    {
        AdsHelper.ShowInterstitial(_adsPlacementContinue);
        // Without a callback nothing follows the ad call, and the panel stays open.
        _onContinue?.Invoke();
    }

    private void GoHome()
    {
        AdsHelper.ShowInterstitial(_adsPlacementHome);
        SceneLoaderHelper.Load(GameConstants.SceneHome);
    }
}
