namespace Game;

public sealed class FactoryGlassBridge : ScriptableObjectSingleton<FactoryGlassBridge>
{
    internal float _platformPairDistance = 1;
    internal float _platformPairPadding = 1;
    internal Vector2 _mapLength;
    internal int _levelCount;
    internal float _time;
    internal Vector2 _aiGoDelay;
    internal Vector2 _aiIdleRange;

    public static float PlatformPairDistance => Required._platformPairDistance;

    /// <summary>The length that is kept free when the pairs are counted.</summary>
    public static float PlatformPairPadding => Required._platformPairPadding;

    /// <summary>At the first level and at the last.</summary>
    public static Vector2 MapLength => Required._mapLength;

    public static int LevelCount => Required._levelCount;

    public static float LevelFactor => LevelScaling.Factor(DataGlassBridge.LevelIndex, LevelCount);

    /// <summary>The time limit, which is the same for every level.</summary>
    public static float Time => Required._time;

    /// <summary>Real seconds between two of the crowd being sent.</summary>
    public static Vector2 AIGoDelay => Required._aiGoDelay;

    public static Vector2 AIIdleRange => Required._aiIdleRange;
}
