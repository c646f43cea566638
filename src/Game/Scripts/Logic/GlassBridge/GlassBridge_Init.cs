/*
 * Sets up a glass bridge round, passing one map length to both the map and the panels so that the
 * row fits the gap.
 */
namespace Game;

public sealed class GlassBridge_Init : Behaviour
{
    internal GlassBridge_Map _map = null!;
    internal GlassBridge_PlatformManager _platformManager = null!;
    internal GlassBridge_CharacterSpawner _characterSpawner = null!;
    internal GlassBridge_AIManager _aiManager = null!;
    internal GameObject _guiView = null!;

    protected override void OnStart()
    {
        float mapLength = GlassBridge_Helper.GetMapLength();
        // Goes first because it moves the start, from which the panels and the crowd are placed.
        _map.Construct(mapLength);
        _platformManager.Construct(_map.StartPosition.Z, mapLength);
        _characterSpawner.Construct(_map.StartPosition);
        // Needs the spawner's list, which is empty until its Construct has run.
        _aiManager.Construct(_map.StartPosition, _map.EndPosition, _characterSpawner.AI);

        ViewHelper.Push(_guiView);
        LogHelper.GlassBridge_Start(DataGlassBridge.LevelIndex);
    }
}
