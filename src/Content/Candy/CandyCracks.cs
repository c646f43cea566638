namespace Content;

/// <summary>Cracks the candy round a shape into a collar of small pieces along its outline, and a rim of large ones.</summary>
internal static class CandyCracks
{
    public const float Radius = 1.55f;

    private const float Step = 0.016f;

    /// <summary>A piece's outline keeps this close to its stencil, as a share of the step: under a pixel in the close-up.</summary>
    private const float TraceTolerance = 0.25f;

    /// <summary>Each piece keeps this far from its cracks.</summary>
    private const float Gap = 0.009f;

    private const float CornerRounding = 0.05f;

    /// <summary>Anything smaller, in square metres, is left out.</summary>
    private const float Crumb = 0.004f;

    /// <summary>A collar piece grows from this far across the collar, where the needle can pass all the way round the shape.</summary>
    private const float SeedDepth = 0.85f;

    /// <summary>Each piece's outlines, the largest first. There are several where the shape cuts across it.</summary>
    public static IEnumerable<List<Vector2[]>> Pieces(Stencil shape, CandyLevel level)
    {
        var collar = shape.Grown(level.CollarWidth);
        var route = Trace(shape.Grown(level.CollarWidth * SeedDepth))[0];
        return Split(collar - shape, Outlines.Spaced(route, level.CollarPieces))
            .Concat(Split(Stencil.Disc(0, 0, Radius).TrimmedTo(!collar, CornerRounding), Outlines.Circle(1, level.RimPieces)));
    }

    private static List<Vector2[]> Trace(Stencil stencil) => stencil.Traced(Radius + 2 * Step, Step, TraceTolerance);

    private static IEnumerable<List<Vector2[]>> Split(Stencil area, Vector2[] seeds) => seeds.Select(seed =>
        Trace(area.TrimmedTo(NearestTo(seed, seeds), CornerRounding).Grown(-Gap)).FindAll(outline => Outlines.Area(outline) > Crumb));

    /// <summary>All that is nearer to one seed than to the others, with a wobble in its borders.</summary>
    private static Stencil NearestTo(Vector2 seed, Vector2[] seeds)
    {
        (Vector2 Middle, Vector2 Outward)[] borders =
            [.. seeds.Where(other => other != seed).Select(other => ((seed + other) / 2, Vector2.Normalize(other - seed)))];
        return new(point =>
        {
            point += new Vector2(MathF.Sin(point.Y * 9), MathF.Sin(point.X * 9 + 1)) * 0.028f;
            float distance = float.MinValue;
            foreach (var (middle, outward) in borders) distance = Math.Max(distance, Vector2.Dot(point - middle, outward));
            return distance;
        });
    }
}
