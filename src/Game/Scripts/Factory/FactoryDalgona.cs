namespace Game;

public sealed class FactoryDalgona : ScriptableObjectSingleton<FactoryDalgona>
{
    internal Dalgona_LevelConfig[] _levelConfigs = [];
    internal HighlightProfile _candyHighlight = null!;
    internal float _needleControlSensitive = 1;

    public static Dalgona_LevelConfig[] LevelConfigs => Required._levelConfigs;

    /// <summary>Marks the pieces that are to be broken off.</summary>
    public static HighlightProfile CandyHighlight => Required._candyHighlight;

    /// <summary>How far the needle travels for an inch of drag.</summary>
    public static float NeedleControlSensitive => Required._needleControlSensitive;
}
