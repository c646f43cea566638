/*
 * Shows the skin handed to Construct and grants it once a rewarded ad has been earned. Cancelling
 * closes the view after asking for an interstitial.
 */
namespace Game;

/// <summary>A skin stand's offer: the skin for a rewarded ad.</summary>
public sealed class CharacterSkinStandView : Behaviour
{
    internal Button _btnGet = null!;
    internal Button _btnCancel = null!;
    internal Image _imgCharacter = null!;

    private View _view = null!;
    private CharacterSkinConfig _config = null!;

    /// <summary>
    /// Must run before a reward arrives, because OnReward grants whatever skin was set here.
    /// </summary>
    public void Construct(CharacterSkinConfig config)
    {
        _config = config;
        _imgCharacter.Sprite = config.thumbnail;
    }

    protected override void OnStart()
    {
        _view = Require<View>();
        _btnGet.Clicked += () => AdsHelper.ShowRewarded(OnReward, AdsPlacement.Character_Skin_Stand_Unlock);
        _btnCancel.Clicked += Cancel;
    }

    private void OnReward(bool earned)
    {
        // An unearned ad leaves the view open, so the player can try again or cancel.
        if (!earned)
            return;

        // The grant precedes the event because CharacterSkinStand checks on hearing it whether its
        // skin is unlocked.
        DataCharacterSkin.Grant(_config);
        StaticBus<Event_Player_SkinChanged>.Post(null);
        _view.Close();
    }

    private void Cancel()
    {
        AdsHelper.ShowInterstitial(AdsPlacement.Character_Skin_Stand_Cancel);
        _view.Close();
    }
}
