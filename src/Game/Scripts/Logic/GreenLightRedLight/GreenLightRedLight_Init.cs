/*
 * Logs the start of the level and then pushes the round's view.
 */
namespace Game;

public sealed class GreenLightRedLight_Init : Behaviour
{
    internal GameObject _guiView = null!;

    protected override void OnStart()
    {
        LogHelper.GreenLightRedLight_Start(DataGreenLightRedLight.LevelIndex);
        ViewHelper.Push(_guiView);
    }
}
