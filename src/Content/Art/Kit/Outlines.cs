/*
 * Makes outlines as arrays of points, with the last point joined to the first, and prepares them
 * for cutting out of a sheet. Outward, Inset and Triangulate rely on anticlockwise order, which
 * Anticlockwise supplies for outlines that may run either way. To extrude, put an outline through
 * Anticlockwise, then Inset, then Triangulate, whose triangles hold indices into the array that it
 * was given.
 */
namespace Content;

/// <summary>Flat closed shapes to extrude, and the geometry that takes.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 24) => Radial(sides, _ => radius);

    public static Vector2[] Star(float radius, float inner, int points = 5) => Radial(points * 2, i => i % 2 == 0 ? radius : inner);

    /// <summary>
    /// Four points to a tooth: two on the tip, then two in the gap at 0.8 of the radius.
    /// </summary>
    public static Vector2[] Gear(float radius, int teeth) => Radial(teeth * 4, i => i % 4 < 2 ? radius : radius * 0.8f);

    /// <summary>
    /// Runs clockwise, from the notch at the top towards +x, unlike the outlines from Radial.
    /// </summary>
    public static Vector2[] Heart(float radius, int sides = 24) => [.. Enumerable.Range(0, sides).Select(i =>
    {
        var angle = MathF.Tau * i / sides;
        var y = 13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
        return new Vector2(MathF.Pow(MathF.Sin(angle), 3), (y + 2) / 16) * radius;
    })];

    /// <summary>Its horns point to -x.</summary>
    public static Vector2[] Crescent(float radius, int sides = 24) =>
        [.. Circle(radius, sides).Select(point => point.X < 0 ? point with { X = point.X * -0.35f } : point)];

    /// <summary>Points to +y.</summary>
    public static Vector2[] Arrow(float length, float width) =>
    [
        new(0, length / 2), new(-width / 2, 0), new(-width / 5, 0), new(-width / 5, -length / 2),
        new(width / 5, -length / 2), new(width / 5, 0), new(width / 2, 0),
    ];

    /// <summary>Negative for a clockwise outline.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>
    /// Gives a new array either way, so the caller's points keep their order. An area of zero
    /// counts as anticlockwise.
    /// </summary>
    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline) => Area(outline) >= 0 ? [.. outline] : [.. outline.Reverse()];

    /// <summary>Points at equal distances round an outline.</summary>
    public static Vector2[] Spaced(Vector2[] outline, int count)
    {
        float[] lengths = [.. outline.Select((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Length]))];
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            // Walks along the edges until the distance left falls within one. On a unit square
            // with a count of 8, index 3 is 1.5 along: halfway down the second edge.
            var (edge, left) = (0, lengths.Sum() * index / count);
            while (left > lengths[edge]) left -= lengths[edge++];
            return Vector2.Lerp(outline[edge], outline[(edge + 1) % outline.Length], left / lengths[edge]);
        })];
    }

    /// <summary>The normal of an edge of an anticlockwise outline.</summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>Moves each edge of an anticlockwise outline inward, by a distance that is small beside its features.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var before = Outward(outline[(i + outline.Length - 1) % outline.Length], point);
        var after = Outward(point, outline[(i + 1) % outline.Length]);
        // Dividing by 1 + dot moves both edges by the full distance: at a right angle the dot is 0
        // and the corner moves by both normals. The floor of 0.4 acts on sharp tips, which would
        // otherwise shoot inward; no corner moves more than about 2.24 distances.
        return point - (before + after) * distance / Math.Max(0.4f, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        // Each clip removes one corner, so n points give n - 2 triangles, and fewer than three
        // give none. Moving on after a clip spreads the cuts round the outline instead of fanning
        // them from one corner.
        for (int at = 0, misses = 0; left.Count > 2; at = (at + 1) % left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];

            // An outline that crosses itself runs out of ears; clipping anyway ends the loop.
            if (IsEar(a, b, c) || ++misses > left.Count)
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
        }

        return triangles;

        // A corner is an ear if it does not bend inward and no other remaining corner lies in its
        // triangle or on its border. A straight corner passes too; its triangle has no area, and
        // MeshBuilder drops it.
        bool IsEar(int a, int b, int c) => LeftOf(a, b, c)
            && !left.Exists(other => other != a && other != b && other != c
                && LeftOf(a, b, other) && LeftOf(b, c, other) && LeftOf(c, a, other));

        bool LeftOf(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;
    }

    /// <summary>
    /// Positive when b lies anticlockwise from a; its size is twice the area of the triangle that
    /// they span.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Starts at +y and goes round by -x, which is anticlockwise, so a star has its first tip on
    /// top.
    /// </summary>
    private static Vector2[] Radial(int count, Func<int, float> radius) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
        return new Vector2(-sin, cos) * radius(i);
    })];
}
