/*
 * Opens the minigame by pushing its view and logging the start of the current level.
 */
namespace Game;

public sealed class LaserTracer_Init : Behaviour
{
    internal GameObject _viewPrefab = null!;

    protected override void OnStart()
    {
        ViewHelper.Push(_viewPrefab);
        LogHelper.LaserTracer_Start(DataLaserTracer.LevelIndex);
    }
}
