/*
 * Turns each entry of LevelConfigs into a data item on start, in the same order, and hands them to
 * the grid, with _cell as the cell template.
 */
namespace Game;

/// <summary>The lava game's level picker.</summary>
public sealed class Home_Selection_TheFloorIsLava : ScrollGrid<Home_Selection_TheFloorIsLavaData, Home_Selection_TheFloorIsLavaContext>
{
    internal Home_Selection_TheFloorIsLavaCell _cell = null!;

    protected override GridCell<Home_Selection_TheFloorIsLavaData, Home_Selection_TheFloorIsLavaContext> CellTemplate => _cell;

    protected override void OnStart() =>
        SetItems(Array.ConvertAll(FactoryTheFloorIsLava.LevelConfigs, level => new Home_Selection_TheFloorIsLavaData(level)));
}
