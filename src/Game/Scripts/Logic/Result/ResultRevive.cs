namespace Game;

/// <summary>Offers a revive for a rewarded ad. Without the reward it stays open and can be used again.</summary>
public sealed class ResultRevive : Behaviour
{
    internal Button _btnRevive = null!;
    internal Button _btnCancel = null!;
    internal Image _imgCharacter = null!;

    private View _view = null!;
    private AdsPlacement _adsPlacementRevive;
    private AdsPlacement _adsPlacementCancel;
    private Action<bool>? _onRevive;

    /// <summary>The callback is told whether the player revived or declined.</summary>
    public void Construct(AdsPlacement adsPlacementRevive, AdsPlacement adsPlacementCancel, Action<bool>? onRevive)
    {
        _adsPlacementRevive = adsPlacementRevive;
        _adsPlacementCancel = adsPlacementCancel;
        _onRevive = onRevive;
    }

    protected override void OnStart()
    {
        _view = Require<View>();
        _btnRevive.Clicked += () => AdsHelper.ShowRewarded(OnReward, _adsPlacementRevive);
        _btnCancel.Clicked += Cancel;
        _imgCharacter.Sprite = FactoryCharacter.GetSkinCurrent().thumbnail;
    }

    private void OnReward(bool earned)
    {
        // Once the offer has been closed, the character it was made for is gone or back on its feet.
        if (!earned || !_view.IsAlive() || _view.IsClosing)
            return;

        _onRevive?.Invoke(true);
        _view.Close();
    }

    private void Cancel()
    {
        _onRevive?.Invoke(false);
        AdsHelper.ShowInterstitial(_adsPlacementCancel);
        _view.Close();
    }
}
