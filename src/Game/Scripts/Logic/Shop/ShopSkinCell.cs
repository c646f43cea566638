/*
 * Draws one skin and reports clicks through the shared context. It changes no selection itself;
 * the grid does that and redraws the cells.
 */
namespace Game;

public sealed class ShopSkinCell : GridCell<ShopSkinCellData, ShopSkinContext>
{
    internal GameObject _objEquippedBG = null!;
    internal GameObject _objEquipped = null!;
    internal GameObject _objNormalBG = null!;
    internal GameObject _objLocked = null!;
    internal GameObject _objFocus = null!;
    internal Image _imgIcon = null!;

    /// <summary>
    /// Index is read at the click, not here, so the callback gets the index the cell has at that
    /// moment.
    /// </summary>
    public override void Initialize() => Require<Button>().Clicked += () => Context.onCellSelected?.Invoke(Index);

    public override void UpdateContent(ShopSkinCellData data)
    {
        var skin = data.config;
        _objEquipped.SetActive(skin.IsCurrent());
        _objEquippedBG.SetActive(skin.IsCurrent());
        _objNormalBG.SetActive(!skin.IsCurrent());
        _objLocked.SetActive(!skin.data.isUnlocked);
        _objFocus.SetActive(Index == Context.selectedIndex);
        _imgIcon.Sprite = skin.thumbnail;
        _imgIcon.PreserveAspect = true;
    }
}
