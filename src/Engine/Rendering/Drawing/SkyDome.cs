namespace Engine;

/// <summary>A sky's gradient as a unit sphere with a ring of vertices per colour.</summary>
public static class SkyDome
{
    private const int Segments = 24;

    // Heights on the unit sphere. The gradient is squeezed into the band that a level camera sees.
    private const float BelowHeight = -0.1f;
    private const float GradientTop = 0.45f;
    private const float Crowding = 1.7f;

    public static Mesh Build(Sky sky)
    {
        var steps = Math.Max(1, sky.Gradient.Length - 1);
        (float Height, Color Color)[] rings =
        [
            (-1, sky.Depths),
            (BelowHeight, sky.Below),
            .. sky.Gradient.Select((color, i) => (GradientTop * MathF.Pow((float)i / steps, Crowding), color)),
            (1, sky.Gradient[^1].Darker(0.1f)),
        ];

        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (height, color) in rings)
        {
            var ring = vertices.Count;
            for (var i = 0; i < Segments; i++)
            {
                var around = Vector3.FromYaw(360f * i / Segments) * MathF.Sqrt(1 - height * height);
                vertices.Add(new() { Position = around with { Y = height }, Color = color });

                var (here, next) = (ring + i, ring + (i + 1) % Segments);
                if (ring > 0)
                    indices.AddRange([here - Segments, next - Segments, next, here - Segments, next, here]);
            }
        }

        return new([.. vertices], [.. indices]);
    }
}
