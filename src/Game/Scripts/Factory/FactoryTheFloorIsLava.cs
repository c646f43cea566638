namespace Game;

public sealed class FactoryTheFloorIsLava : ScriptableObjectSingleton<FactoryTheFloorIsLava>
{
    internal TheFloorIsLava_LevelConfig[] _levelConfigs = [];
    internal int _levelUnlockNextCount = 2;

    /// <summary>In play order.</summary>
    public static TheFloorIsLava_LevelConfig[] LevelConfigs => Required._levelConfigs;

    /// <summary>How many of the following levels a first win unlocks.</summary>
    public static int LevelUnlockNextCount => Required._levelUnlockNextCount;
}
