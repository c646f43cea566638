namespace Game;

public static class MiniGameStatic
{
    /// <summary>The minigame entered last. Returning home does not clear it.</summary>
    public static MiniGameType Type { get; private set; }

    public static void SetType(MiniGameType type) => Type = type;
}
