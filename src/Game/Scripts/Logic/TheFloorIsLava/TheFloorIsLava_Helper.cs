namespace Game;

public static class TheFloorIsLava_Helper
{
    /// <summary>The share of the levels that have been won.</summary>
    public static float GetProgress() =>
        (float)FactoryTheFloorIsLava.LevelConfigs.Count(level => level.Data.IsCompleted) / FactoryTheFloorIsLava.LevelConfigs.Length;
}
