/*
 * Chooses a skin in OnStart, saves the raised progress, and then animates the picture from the old
 * value to the new one. The skin under way and its percentage live in DataCharacterSkin, so they
 * carry over from one opening to the next. Either unlock button leads through a rewarded ad to the
 * grant, and the close button asks for an interstitial.
 */
namespace Game;

/// <summary>Fills a locked skin's picture a little further each time it opens, and offers the skin for a rewarded ad.</summary>
public sealed class CharacterSkinUnlockView : Behaviour
{
    private const int Full = 100;
    private const float ButtonDelay = 0.3f;
    private const float ButtonPopSeconds = 0.3f;

    internal Image _imgSkinBackground = null!;
    internal Image _imgSkinProgress = null!;
    internal Text _txtProgress = null!;
    internal Button _btnUnlockNow = null!;
    internal Button _btnUnlock = null!;
    internal Button _btnClose = null!;

    /// <summary>Percent added per opening.</summary>
    internal int _unlockProgress = 5;

    internal float _unlockDelay = 1;
    internal float _unlockDuration = 0.5f;
    internal Ease _unlockEase = Ease.OutSine;

    private View _view = null!;

    protected override void OnStart()
    {
        _view = Require<View>();
        // With no skin left to offer, the view closes before any button is wired or progress is
        // added.
        if (ChooseSkin() is not { } skin)
        {
            _view.Close();
            return;
        }

        _btnUnlock.Clicked += () => Unlock(skin);
        _btnUnlockNow.Clicked += () => Unlock(skin);
        _btnClose.Clicked += Cancel;

        _imgSkinBackground.Sprite = _imgSkinProgress.Sprite = skin.thumbnail;
        // All the buttons stay hidden until the sequence in Animate brings in the close button and
        // one of the unlock buttons.
        _btnUnlock.GameObject.SetActive(false);
        _btnUnlockNow.GameObject.SetActive(false);
        _btnClose.GameObject.SetActive(false);

        var start = DataCharacterSkin.unlockingProgress;
        // Progress is saved before the animation starts, so closing the view early does not lose
        // the step.
        DataCharacterSkin.unlockingProgress += _unlockProgress;
        Animate(start, DataCharacterSkin.unlockingProgress);
    }

    /// <summary>The skin under way, or else a new one; null when every skin is owned.</summary>
    private static CharacterSkinConfig? ChooseSkin()
    {
        // A skin that has reached 100 is no longer under way, even if the player did not take it.
        // From 95 this opening goes to 100, and the next one picks a new skin at 0.
        if (FactoryCharacter.GetSkin(DataCharacterSkin.unlocking) is { } underWay && DataCharacterSkin.unlockingProgress < Full)
            return underWay;

        var skin = FactoryCharacter.GetRandomSkinNotUnlocked();
        DataCharacterSkin.unlocking = skin?.Name;
        DataCharacterSkin.unlockingProgress = 0;
        return skin;
    }

    private void Animate(int start, int end)
    {
        // Progress of 100 or more brings in _btnUnlock, and anything less brings in _btnUnlockNow.
        var unlockButton = (end >= Full ? _btnUnlock : _btnUnlockNow).GameObject;
        ShowProgress(start);

        // With the default timings the buttons appear after 1 + 0.5 + 0.3 = 1.8 seconds, and the
        // unlock button then grows from nothing for 0.3 more.
        new Sequence()
            .AppendInterval(_unlockDelay)
            .Append(Tween.Value(start, end, _unlockDuration, ShowProgress).Eased(_unlockEase))
            .AppendInterval(ButtonDelay)
            .AppendCallback(() => unlockButton.SetActive(true))
            .AppendCallback(() => _btnClose.GameObject.SetActive(true))
            .Append(unlockButton.Transform.TweenScale(1, ButtonPopSeconds).From(Vector3.Zero).Eased(Ease.OutBack))
            .TiedTo(this);
    }

    private void ShowProgress(float percent)
    {
        // The percentage is a float, so the division keeps its fraction: 35 fills 0.35 of the
        // picture.
        _imgSkinProgress.FillAmount = percent / Full;
        _txtProgress.Value = $"{Maths.RoundToInt(percent)}%";
    }

    private void Unlock(CharacterSkinConfig skin)
    {
        AdsHelper.ShowRewarded(OnReward, AdsPlacement.Character_Skin_Unlock_OK);

        void OnReward(bool earned)
        {
            if (!earned)
                return;

            // Unlocking early also sets the progress to full, which makes ChooseSkin pick another
            // skin at the next opening.
            DataCharacterSkin.unlockingProgress = Full;
            DataCharacterSkin.Grant(skin);
            // The view may be gone by the time the ad ends, so only the drawing depends on it; the
            // grant has been made either way.
            if (this.IsAlive())
                ShowProgress(Full);

            _view.Close();
            StaticBus<Event_Player_SkinChanged>.Post(null);
        }
    }

    private void Cancel()
    {
        AdsHelper.ShowInterstitial(AdsPlacement.Character_Skin_Unlock_Cancel);
        _view.Close();
    }
}
