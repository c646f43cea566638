namespace KyFramework;

public static class ExtensionsVector2Int
{
    /// <summary>Reads the vector as a range from X up to, but not including, Y.</summary>
    public static int RandomWithin(this Vector2Int v) => Rng.Game.Range(v.X, v.Y);
}
