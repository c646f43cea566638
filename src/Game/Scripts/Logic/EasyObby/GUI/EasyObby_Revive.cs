/*
 * Turns the player's choice into a revive event, which EasyObby_Character answers, and then closes
 * the view. An ad that earns nothing leaves the dialog open for another choice.
 */
namespace Game;

/// <summary>The choice after a death: back on the spot for a rewarded ad, or back to the checkpoint.</summary>
public sealed class EasyObby_Revive : Behaviour
{
    internal Button _btnRevive = null!;
    internal Button _btnCancel = null!;
    internal Image _imgCharacter = null!;

    private View _view = null!;

    protected override void OnStart()
    {
        _view = Require<View>();
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;
        _btnCancel.Clicked += Decline;
        _btnRevive.Clicked += () => AdsHelper.ShowRewarded(OnReward, AdsPlacement.EasyObby_Revive_OK);
    }

    private void OnReward(bool earned)
    {
        // The reward arrives after the ad, when the view may be gone or already closing; posting
        // then would revive a second time.
        if (!earned || !_view.IsAlive() || _view.IsClosing) return;

        StaticBus<Event_EasyObby_Revive>.Post(new(IsSuccess: true));
        _view.Close();
    }

    private void Decline()
    {
        StaticBus<Event_EasyObby_Revive>.Post(new(IsSuccess: false));
        AdsHelper.ShowInterstitial(AdsPlacement.EasyObby_Revive_Cancel);
        _view.Close();
    }
}
