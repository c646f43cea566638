namespace Game;

public static class GameConstants
{
    public const int SceneHome = 1;

    /// <summary>Not the lava scene's index (3 is the glass bridge's), and nothing reads it: minigames are loaded by scene name.</summary>
    public const int SceneTheFloorIsLava = 3;

    /// <summary>The tag of deadly surfaces.</summary>
    public const string TagKill = "Kill";

    /// <summary>Moving platforms carry it, but no rule looks for it: riders are carried by the physics mover.</summary>
    public const string TagMovingPlatform = "Moving Platform";

    /// <summary>Handed to the arena's fighters in turn.</summary>
    public static IReadOnlyList<int> LayerBlades { get; } = [22, 23, 24, 25, 26, 27, 28, 29, 30, 31];
}
