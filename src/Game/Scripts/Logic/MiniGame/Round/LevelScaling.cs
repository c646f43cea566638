namespace Game;

public static class LevelScaling
{
    /// <summary>From 0 at the first level to 1 at the last and beyond; 0 where there is only one level.</summary>
    public static float Factor(int levelIndex, int levelCount) => levelCount > 1 ? Maths.Clamp01(levelIndex / (levelCount - 1f)) : 0;

    /// <summary>The value of a pair stored as (first level, last level).</summary>
    public static float FirstToLast(this Vector2 pair, float factor) => Maths.Lerp(pair.X, pair.Y, factor);

    /// <summary>The value of a pair stored as (last level, first level).</summary>
    public static float LastToFirst(this Vector2 pair, float factor) => Maths.Lerp(pair.Y, pair.X, factor);
}
