/*
 * Carries the grid's selected index, at first the invalid -1, and a selection callback.
 */
namespace Game;

public sealed class Home_Selection_TheFloorIsLavaContext
{
    public int SelectedIndex { get; set; } = -1;
    public Action<int>? OnCellSelected { get; set; }
}
