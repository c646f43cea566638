/*
 * Shows one level at a time and is given another whenever the strip recycles it, so its level is
 * only settled once the roll has stopped. The roulette then makes it playable, and a tap passes
 * the level it holds to the callback, either directly or after an earned reward.
 */
namespace Game;

/// <summary>One card of the roulette. It takes no taps until it is made playable.</summary>
public sealed class TheFloorIsLava_LevelSelection_Item : UIButtonBase
{
    internal Image _imgThumbnail = null!;
    internal GameObject _objAds = null!;
    internal GameObject _objCompleted = null!;
    internal Text _txtTitle = null!;

    private TheFloorIsLava_LevelConfig _config = null!;
    private Action<TheFloorIsLava_LevelConfig>? _onStart;

    public TheFloorIsLava_LevelConfig Config => _config;

    /// <summary>Its place along the strip.</summary>
    public float X
    {
        get => ((RectTransform)Transform).AnchoredPosition.X;
        set => ((RectTransform)Transform).AnchoredPosition = new(value, 0);
    }

    public void Construct(TheFloorIsLava_LevelConfig config) =>
        (_config, _imgThumbnail.Sprite, _txtTitle.Value) = (config, config.Thumbnail, config.Title);

    /// <summary>Makes the card playable; with <paramref name="isAds"/>, for the price of a rewarded ad.</summary>
    public void ConstructStart(Action<TheFloorIsLava_LevelConfig> onStart, bool isAds)
    {
        _onStart = onStart;
        _objAds.SetActive(isAds);
        // Read here rather than on each recycling, as the mark belongs to the level the card
        // stopped on.
        _objCompleted.SetActive(_config.Data.IsCompleted);
        GetInChildren<AnimationSequence>()!.Play();
        Button.Interactable = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // This must run before the card is made playable, or it would undo that.
        _objAds.SetActive(false);
        _objCompleted.SetActive(false);
        Button.Interactable = false;
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        // The badge itself is the record of whether a reward must be earned first.
        if (_objAds.IsActive)
        {
            AdsHelper.ShowRewarded(OnReward, AdsPlacement.TheFloorIsLava_Button_Start);
            return;
        }

        AdsHelper.ShowInterstitial(AdsPlacement.TheFloorIsLava_Button_Start);
        _onStart?.Invoke(_config);
    }

    private void OnReward(bool earned)
    {
        // An unearned reward starts nothing and leaves the card tappable for another try.
        if (earned) _onStart?.Invoke(_config);
    }
}
