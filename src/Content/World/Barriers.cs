namespace Content;

/// <summary>Unseen walls that hold characters in. Camera, probes and debris pass through, so put a kerb at their foot.</summary>
public static class Barriers
{
    private const float Height = 12;
    private const float Thickness = 2;

    /// <summary>Encloses a rectangle about the origin.</summary>
    public static GameObject Around(float width, float depth) => new("Barriers")
    {
        Wall(depth + Thickness * 2).At(width / 2, 0, 0).Turned(90),
        Wall(depth + Thickness * 2).At(-width / 2, 0, 0).Turned(-90),
        Wall(width).At(0, 0, depth / 2),
        Wall(width).At(0, 0, -depth / 2).Turned(180),
    };

    /// <summary>Encloses a circle about the origin.</summary>
    public static GameObject Round(float radius, int sides = 36) => new("Barriers")
    {
        Enumerable.Range(0, sides).Select(side => 360f * side / sides).Select(bearing =>
            Wall(MathF.Tau * (radius + Thickness) / sides).At(Vector3.FromYaw(bearing) * radius).Turned(bearing)),
    };

    /// <summary>Runs along x, with its inner face at the origin and its body towards +z.</summary>
    public static GameObject Wall(float length, float thickness = Thickness) => new GameObject("Barrier")
    {
        new BoxCollider { Center = new(0, Height / 2 - 1, thickness / 2), Size = new(length, Height, thickness) },
    }.OnLayer(GameLayers.Zone);
}
