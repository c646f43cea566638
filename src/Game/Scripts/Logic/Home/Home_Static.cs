namespace Game;

public static class Home_Static
{
    /// <summary>Set by a lava win, so that the next home start reopens the level picker.</summary>
    public static bool TheFloorIsLava { get; set; }
}
