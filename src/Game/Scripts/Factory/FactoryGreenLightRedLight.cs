namespace Game;

public sealed class FactoryGreenLightRedLight : ScriptableObjectSingleton<FactoryGreenLightRedLight>
{
    internal Vector2 _timeExtra = new(10, 30);
    internal float _redLightDuration = 4;
    internal float _greenLightDurationMin = 4;
    internal float _greenLightDurationExtra = 4;
    internal float _levelLength = 75;
    internal List<AssetReference<GameObject>> _levelPrefabs = [];

    /// <summary>Spare seconds of a round: at the last level, and at every other.</summary>
    public static Vector2 TimeExtra => Required._timeExtra;

    public static float RedLightDuration => Required._redLightDuration;

    public static float GreenLightDurationMin => Required._greenLightDurationMin;

    public static float GreenLightDurationExtra => Required._greenLightDurationExtra;

    /// <summary>The course runs along +z and is centred on the origin.</summary>
    public static float LevelLength => Required._levelLength;

    public static List<AssetReference<GameObject>> LevelPrefabs => Required._levelPrefabs;

    public static int LevelCount => LevelPrefabs.Count;
}
