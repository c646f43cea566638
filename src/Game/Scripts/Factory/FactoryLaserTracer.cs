namespace Game;

public sealed class FactoryLaserTracer : ScriptableObjectSingleton<FactoryLaserTracer>
{
    internal int _levelCount = 20;
    internal Vector2 _time = new(60, 90);
    internal Vector2 _spawnInterval = new(6.8f, 3.9f);

    public static int LevelCount => Required._levelCount;

    /// <summary>Seconds to survive, at the first level and at the last.</summary>
    public static Vector2 Time => Required._time;

    /// <summary>Seconds between two lasers, at the first level and at the last.</summary>
    public static Vector2 SpawnInterval => Required._spawnInterval;

    /// <summary>Where the level to be played lies between the first and the last.</summary>
    public static float LevelFactor => LevelScaling.Factor(DataLaserTracer.LevelIndex, LevelCount);
}
