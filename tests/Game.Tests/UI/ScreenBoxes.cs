namespace Game.Tests;

/// <summary>Boxes on the screen, in pixels, round what is drawn.</summary>
internal static class ScreenBoxes
{
    /// <summary>Less opaque than this, a piece is fading in or out of sight, and is not read.</summary>
    public const float Faint = 0.05f;

    /// <summary>
    /// What a draw list of signs puts on the screen: each triangle's box, how opaque it is drawn, and where in the world it lies.
    /// </summary>
    public static IEnumerable<(Rect Box, float Alpha, Vector3 At)> DrawnSigns(UIDrawList list, Viewpoint viewpoint)
    {
        var viewProjection = viewpoint.ViewProjection;
        var (vertices, indices) = (list.Vertices.ToArray(), list.Indices.ToArray());
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corners = indices[i..(i + 3)].Select(index => vertices[index]).ToList();
            float alpha = corners.Max(vertex => Math.Max(vertex.Fill >> 24, vertex.Outline >> 24) / 255f);
            var at = corners.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / 3;
            var seen = corners.Select(vertex => Vector4.Transform(vertex.Position, viewProjection)).ToList();

            // Behind the eye, a triangle reaches past every edge.
            yield return seen.Exists(clip => clip.W <= 0)
                ? (new Rect(new Vector2(-1e6f), new Vector2(2e6f)), alpha, at)
                : (Bounds(seen.Select(clip => (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size)), alpha, at);
        }
    }

    /// <summary>The box of what a piece paints: a text's letters, not its box.</summary>
    public static Rect Inked(Graphic piece) =>
        Bounds([piece.RectTransform.ScreenPointOf(piece.Inked.Min), piece.RectTransform.ScreenPointOf(piece.Inked.Max)]);

    public static Rect Bounds(IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        var low = list.Aggregate(Vector2.Min);
        return new Rect(low, list.Aggregate(Vector2.Max) - low);
    }

    public static Rect? Union(IEnumerable<Rect> rects) =>
        rects.Aggregate((Rect?)null, (all, rect) => all is not { } some ? rect : Bounds([some.Min, some.Max, rect.Min, rect.Max]));

    public static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    public static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    public static string Shown(Rect rect) => $"({rect.Min.X:0}, {rect.Min.Y:0})..({rect.Max.X:0}, {rect.Max.Y:0})";
}
