namespace Content;

/// <summary>Factors on the number of sides of round shapes.</summary>
public static class Detail
{
    public const float High = 1.4f;
    public const float Low = 0.7f;

    /// <summary>Colliders are the same in every tier, or the same input would not give the same run.</summary>
    public const float Collision = 1;

    public static float OfTier => IsHigh ? High : Low;

    /// <summary>Whether there is room for trimmings that the low tier goes without.</summary>
    public static bool IsHigh => Graphics.Quality == Quality.High;
}
