/*
 * Follows the grid's selection, storing each announced skin as the one its buttons act on. After
 * an unlock or an equip, Refresh redraws both this preview and the grid, since both show the same
 * state.
 */
namespace Game;

/// <summary>Shows the skin selected in the shop, and unlocks or equips it.</summary>
public sealed class ShopSkinPreview : Behaviour
{
    internal Image _imgIcon = null!;
    internal GameObject _objUnlock = null!;
    internal GameObject _objEquip = null!;
    internal GameObject _objEquipped = null!;
    internal ShopSkin _shopSkin = null!;

    private CharacterSkinConfig _config = null!;

    /// <summary>
    /// Hooked at wake because the grid announces its first skin in its own start; a later hook
    /// could miss it and leave _config null when a button is pressed.
    /// </summary>
    protected override void OnWake() => _shopSkin.eventSelected += Show;

    protected override void OnStart()
    {
        _objUnlock.Require<Button>().Clicked += Unlock;
        _objEquip.Require<Button>().Clicked += Equip;
    }

    private void Show(CharacterSkinConfig skin)
    {
        _config = skin;
        _imgIcon.Sprite = skin.thumbnail;
        _imgIcon.PreserveAspect = true;
        _objUnlock.SetActive(!skin.data.isUnlocked);
        _objEquipped.SetActive(skin.IsCurrent());
        _objEquip.SetActive(skin.data.isUnlocked && !skin.IsCurrent());
    }

    private void Unlock()
    {
        // The reward is for the skin shown now, whatever has become of the shop when it arrives.
        var skin = _config;
        AdsHelper.ShowRewarded(OnReward, AdsPlacement.Shop_Skin_Unlock);

        void OnReward(bool earned)
        {
            if (!earned)
                return;

            DataCharacterSkin.Grant(skin);
            // The grant above stands even if the shop has closed; only the redraw needs this
            // object alive.
            if (this.IsAlive())
                Refresh();
        }
    }

    private void Equip()
    {
        // Stored before Refresh, so that the redraw can show the new choice.
        DataCharacterSkin.current = _config.Name;
        Refresh();
    }

    private void Refresh()
    {
        Show(_config);
        _shopSkin.ForceRefresh();
    }
}
