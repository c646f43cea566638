/*
 * Fills the grid with one cell per skin and keeps the selected index in the context its cells
 * read. A cell's click comes back through the context's callback, which selects that cell and
 * scrolls to it.
 */
namespace Game;

/// <summary>The skin shop's grid.</summary>
public sealed class ShopSkin : ScrollGrid<ShopSkinCellData, ShopSkinContext>
{
    private const float ScrollSeconds = 0.3f;
    private const float Centred = 0.5f;

    internal ShopSkinCell _prefab = null!;

    public event Action<CharacterSkinConfig>? eventSelected;

    protected override GridCell<ShopSkinCellData, ShopSkinContext> CellTemplate => _prefab;

    public void UpdateSelection(int index)
    {
        // The context starts at -1, so the first UpdateSelection(0) passes and announces skin 0;
        // selecting the same index again stops here.
        if (index == Context.selectedIndex)
            return;

        // Set before Refresh, because the cells compare their own index with it.
        Context.selectedIndex = index;
        Refresh();
        eventSelected?.Invoke(FactoryCharacter.Skins[index]);
    }

    public void ScrollTo(int index, float duration, Ease easing)
    {
        UpdateSelection(index);
        ScrollTo(index, duration, easing, Centred);
    }

    public void JumpTo(int index)
    {
        UpdateSelection(index);
        JumpTo(index, Centred);
    }

    public void ForceRefresh() => Refresh();

    protected override void OnStart()
    {
        base.OnStart();
        Context.onCellSelected += index => ScrollTo(index, ScrollSeconds, Ease.InOutSine);
        SetItems([.. FactoryCharacter.Skins.Select(skin => new ShopSkinCellData(skin))]);
        UpdateSelection(0);
    }
}
