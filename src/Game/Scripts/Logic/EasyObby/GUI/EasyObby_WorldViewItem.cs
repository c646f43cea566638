/*
 * Draws a world's card from its config and acts on a click by the world's lock state. An unlock
 * earned in the dialog is saved, and the card is then drawn again through Construct.
 */
namespace Game;

/// <summary>One world's card. It enters the world or, while that is locked, offers to unlock it.</summary>
public sealed class EasyObby_WorldViewItem : UIButtonBase
{
    internal Image _imgThumbnail = null!;
    internal Image _imgThumbnailBG = null!;
    internal Text _txtTitle = null!;
    internal Text? _txtProgress;
    internal Image? _imgProgress;
    internal GameObject? _objLocked;
    internal AssetReference<GameObject> _unlockView = null!;

    private EasyObby_WorldConfig _config = null!;
    private int _worldIndex;

    public void Construct(int worldIndex)
    {
        _worldIndex = worldIndex;
        _config = FactoryEasyObby.WorldConfigs[worldIndex];
        _imgThumbnail.Sprite = _config.Thumbnail;
        _imgThumbnailBG.Sprite = _config.ThumbnailBG;
        _txtTitle.Value = _config.Title;
        _objLocked?.SetActive(!_config.Data.IsUnlocked);
        // Progress is optional: a card without both the image and the text stops here.
        if (_imgProgress == null || _txtProgress == null) return;

        float progress = _imgProgress.FillAmount = _config.BestProgress;
        // A best progress of 0.42 reads "42%"; at zero the label's parent is hidden with it.
        if (progress > 0) _txtProgress.Value = $"{Maths.RoundToInt(progress * 100)}%";
        else _txtProgress.Transform.Parent!.GameObject.SetActive(false);
    }

    protected override void Button_OnClick()
    {
        if (_config.Data.IsUnlocked)
        {
            // Set before entering, because EasyObby_Init opens the world that this index names.
            DataEasyObby.WorldIndex = _worldIndex;
            MiniGameHelper.Enter(FactoryMiniGame.ConfigEasyObby);
        }
        else
        {
            OfferUnlock().Forget();
        }
    }

    private async FrameTask OfferUnlock()
    {
        var dialog = await ViewHelper.PushAsync(_unlockView, LifeToken);
        // The push can yield no dialog, and then nothing is subscribed.
        dialog?.Require<EasyObby_WorldUnlockView>().EventUnlock += Unlock;
    }

    private void Unlock()
    {
        _config.Data.Unlock();
        DataEasyObby.Save();
        // The card may be destroyed while the ad runs; the unlock is kept all the same, and only
        // the redraw is skipped.
        if (this.IsAlive()) Construct(_worldIndex);
    }
}
