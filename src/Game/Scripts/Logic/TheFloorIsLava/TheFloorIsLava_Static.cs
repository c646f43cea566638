namespace Game;

/// <summary>What the lava game keeps from scene to scene.</summary>
public static class TheFloorIsLava_Static
{
    /// <summary>The level to play; after a win, the next one. Until one has been chosen, the scene opens with the roulette.</summary>
    public static TheFloorIsLava_LevelConfig? LevelConfig { get; set; }

    /// <summary>The level loaded last, which may have ended with its scene.</summary>
    public static TheFloorIsLava_Level? Level { get; set; }
}
