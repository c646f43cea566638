/*
 * A click asks for an interstitial ad at the button's own placement.
 */
namespace Game;

public sealed class UIButtonAdsInterstitial : UIButtonBase
{
    internal AdsPlacement _placement;

    protected override void Button_OnClick() => AdsHelper.ShowInterstitial(_placement);
}
