namespace Game;

public static class GameConstants
{
    public const int SceneHome = 1;
    public const int SceneTheFloorIsLava = 3;

    /// <summary>The tag of deadly surfaces.</summary>
    public const string TagKill = "Kill";

    public const string TagMovingPlatform = "Moving Platform";

    /// <summary>Handed to the arena's fighters in turn.</summary>
    public static IReadOnlyList<int> LayerBlades { get; } = [22, 23, 24, 25, 26, 27, 28, 29, 30, 31];
}
