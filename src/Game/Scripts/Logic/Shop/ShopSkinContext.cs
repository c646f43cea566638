namespace Game;

/// <summary>What the skin grid shares with its cells.</summary>
public sealed class ShopSkinContext
{
    public int selectedIndex = -1;
    public Action<int>? onCellSelected;
}
