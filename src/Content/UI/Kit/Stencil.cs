namespace Content;

/// <summary>A flat shape as its signed distance, for cutting icons: join with |, cut with -, keep the overlap with &amp;.</summary>
public readonly record struct Stencil(Func<Vector2, float> Distance)
{
    public static implicit operator Symbol(Stencil stencil) => Symbol.FromDistance(stencil.Distance);

    public static Stencil operator |(Stencil a, Stencil b) => new(p => Math.Min(a.Distance(p), b.Distance(p)));

    public static Stencil operator &(Stencil a, Stencil b) => new(p => Math.Max(a.Distance(p), b.Distance(p)));

    public static Stencil operator -(Stencil a, Stencil b) => new(p => Math.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>Everything but the shape.</summary>
    public static Stencil operator !(Stencil a) => new(p => -a.Distance(p));

    public static Stencil Disc(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    /// <summary>Its distances are only near the truth: fine to grow it a little, not a lot.</summary>
    public static Stencil Oval(float x, float y, float radiusX, float radiusY) => new(p =>
    {
        Vector2 radii = new(radiusX, radiusY), squeezed = (p - new Vector2(x, y)) / radii;
        float size = squeezed.Length();
        return size > 0 ? size * (size - 1) / (squeezed / radii).Length() : -Math.Min(radiusX, radiusY);
    });

    public static Stencil Ring(float x, float y, float radius, float width) =>
        new(p => Math.Abs(Vector2.Distance(p, new(x, y)) - radius) - width / 2);

    public static Stencil Box(float x, float y, float width, float height, float radius = 0.04f) => new(p =>
    {
        var corner = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(radius);
        return Vector2.Max(corner, Vector2.Zero).Length() + Math.Min(Math.Max(corner.X, corner.Y), 0) - radius;
    });

    /// <summary>A round-ended stroke through the points.</summary>
    public static Stencil Line(float width, params (float X, float Y)[] points) => new(p => ToPath(p, points) - width / 2);

    /// <summary>A filled outline, grown by <paramref name="rounding"/> so that its corners are soft.</summary>
    public static Stencil Polygon(float rounding, params (float X, float Y)[] corners)
    {
        (float X, float Y)[] loop = [.. corners, corners[0]];
        return new(p => (Encloses(loop, p) ? -1 : 1) * ToPath(p, loop) - rounding);
    }

    /// <summary>A stroke along a circle; angles run clockwise from the top.</summary>
    public static Stencil Arc(float x, float y, float radius, float width, float from, float to) =>
        Line(width, [.. Enumerable.Range(0, 17).Select(i => OnCircle(radius, float.Lerp(from, to, i / 16f)))
            .Select(p => (p.X + x, p.Y + y))]);

    public static (float X, float Y) OnCircle(float radius, float degrees) =>
        (radius * MathF.Sin(float.DegreesToRadians(degrees)), radius * MathF.Cos(float.DegreesToRadians(degrees)));

    /// <summary>Joined to another, with the corners between them filled in over about this distance.</summary>
    public Stencil MeltedInto(Stencil other, float reach)
    {
        var distance = Distance;
        return new(p =>
        {
            float a = distance(p), b = other.Distance(p), overlap = Math.Max(0, reach - Math.Abs(a - b));
            return Math.Min(a, b) - overlap * overlap / (4 * reach);
        });
    }

    /// <summary>The overlap with another, with the new corners rounded off over about this distance.</summary>
    public Stencil TrimmedTo(Stencil other, float reach) => !(!this).MeltedInto(!other, reach);

    /// <summary>Fatter all round; thinner by a negative margin.</summary>
    public Stencil Grown(float margin)
    {
        var distance = Distance;
        return new(p => distance(p) - margin);
    }

    public Stencil Moved(float x, float y) => Seen(p => p - new Vector2(x, y));

    /// <summary>Turned clockwise about the middle.</summary>
    public Stencil Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return Seen(p => Vector2.Transform(p, back));
    }

    /// <summary>The right half, shown on both sides.</summary>
    public Stencil Mirrored() => Seen(p => p with { X = Math.Abs(p.X) });

    /// <summary>Copies all round the middle.</summary>
    public Stencil Repeated(int count)
    {
        var first = this;
        return Enumerable.Range(1, count - 1).Aggregate(first, (all, i) => all | first.Turned(360f * i / count));
    }

    private static float ToPath(Vector2 point, (float X, float Y)[] path)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            var start = new Vector2(path[i - 1].X, path[i - 1].Y);
            var along = new Vector2(path[i].X, path[i].Y) - start;
            float share = Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, start + along * share));
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses((float X, float Y)[] loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }

        return inside;
    }

    private Stencil Seen(Func<Vector2, Vector2> through)
    {
        var distance = Distance;
        return new(p => distance(through(p)));
    }
}
