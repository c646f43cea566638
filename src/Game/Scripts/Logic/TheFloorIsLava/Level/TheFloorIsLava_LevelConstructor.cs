namespace Game;

/// <summary>Loads a level into the scene, and holds its asset for as long as the scene lasts.</summary>
public sealed class TheFloorIsLava_LevelConstructor : Component
{
    internal Transform _root = null!;

    public async FrameTask SpawnLevel(TheFloorIsLava_LevelConfig levelConfig)
    {
        var template = await levelConfig.Prefab.Load().BindTo(GameObject).Loaded(LifeToken);
        TheFloorIsLava_Static.Level = template.Create(_root, worldPositionStays: false).Require<TheFloorIsLava_Level>();
        TheFloorIsLava_Static.LevelConfig = levelConfig;
        StaticBus<Event_TheFloorIsLava_LevelConstructed>.Post(null);
    }
}
