namespace Engine;

/// <summary>What a <see cref="Graphic"/> draws with: boxes and symbols in its own coordinates, turned into triangles.</summary>
public sealed partial class UIPainter(UIDrawList list)
{
    // Room round a box for its smoothed edge.
    private const float EdgeMargin = 1.5f;

    // Boxes larger than this get a plain middle, which spares a software renderer more than the extra draw calls cost.
    private const float PlainMiddleArea = 50_000;

    /// <summary>Moves and turns what is painted next, within the graphic.</summary>
    public Matrix3x2 Offset { get; set; } = Matrix3x2.Identity;

    internal Matrix4x4 Placement { get; set; }

    internal float Opacity { get; set; } = 1;

    internal Rect? Clip { get; set; }

    public void Box(Rect box, in Brush brush)
    {
        var outer = BeginBox(box, brush);
        bool isSeeThrough = brush.Fill.Top.A <= 0 && brush.Fill.Bottom.A <= 0;
        bool hasPlainMiddle = brush.Picture is null && (isSeeThrough || box.Width * box.Height > PlainMiddleArea);

        // A rounded corner cuts 0.3 of its radius into the box.
        float rim = brush.Rim > 0 ? brush.Rim : brush.OutlineWidth + 0.3f * _vertex.Shape.Z + brush.Softness + EdgeMargin;
        var middle = Grown(box, -rim);
        if (!(hasPlainMiddle || brush.Rim > 0) || middle.Width <= 0 || middle.Height <= 0)
        {
            Quad(outer.Min, outer.Max);
            return;
        }

        Quad(outer.Min, new(outer.Max.X, middle.Min.Y));
        Quad(new(outer.Min.X, middle.Max.Y), outer.Max);
        Quad(new(outer.Min.X, middle.Min.Y), new(middle.Min.X, middle.Max.Y));
        Quad(new(middle.Max.X, middle.Min.Y), new(outer.Max.X, middle.Max.Y));
        if (brush.Rim <= 0 && !isSeeThrough)
        {
            Quad(middle.Min, middle.Max, isPlain: true);
        }
    }

    /// <summary>Paints as much of a box as lies left of and below a point.</summary>
    public void BoxUpTo(Rect box, Vector2 limit, in Brush brush)
    {
        var outer = BeginBox(box, brush);
        Quad(outer.Min, Vector2.Min(outer.Max, limit));
    }

    /// <summary>Paints a slice of a box, clockwise from twelve o'clock.</summary>
    public void BoxSlice(Rect box, float turns, in Brush brush)
    {
        const int Eighths = 8;
        var outer = BeginBox(box, brush);
        Span<Vector2> corners = stackalloc Vector2[Eighths + 2];
        int count = (int)MathF.Ceiling(Math.Clamp(turns, 0, 1) * Eighths) + 2;
        corners[0] = outer.Center;
        for (int i = 1; i < count; i++)
        {
            var (x, y) = MathF.SinCos(Math.Min((i - 1f) / Eighths, turns) * MathF.Tau);
            corners[i] = outer.Center + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * outer.Size / 2;
        }

        Fan(corners[..count], isPlain: false);
    }

    /// <summary>Paints a symbol of a nominal size. Its shade runs over <paramref name="shaded"/>.</summary>
    public void Symbol(Symbol symbol, Vector2 origin, Vector2 size, Rect shaded, in Brush brush)
    {
        float reach = Engine.Symbol.Reach * Math.Min(size.X, size.Y);
        float growth = Math.Min(brush.Growth + brush.OutlineWidth, 0.9f * reach);
        var field = new Rect(origin + symbol.Bounds.Min * size, symbol.Bounds.Size * size);
        Begin(isSymbol: true, new Vector3(2 * reach, growth, 0), field, symbol.AtlasPlace, shaded, brush);

        // The far reaches of the field are empty: leave them undrawn.
        var used = Grown(field, Math.Min(0, growth + brush.Softness + EdgeMargin - reach));
        Quad(used.Min, used.Max);
    }

    private static Rect Grown(Rect rect, float margin) => new(rect.Min - new Vector2(margin), rect.Size + new Vector2(2 * margin));

    private static Rect UvOf(Sprite? sprite)
    {
        if (sprite?.Texture is not { } texture) return default;

        var size = new Vector2(texture.Width, texture.Height);
        return new Rect((sprite.Rect.Min + sprite.Offset) / size, sprite.Rect.Size / size);
    }

    private Rect BeginBox(Rect box, in Brush brush)
    {
        var half = box.Size / 2;
        var shape = new Vector3(half, Math.Min(brush.CornerRadius, Math.Min(half.X, half.Y)));
        Begin(isSymbol: false, shape, box, UvOf(brush.Picture), box, brush);
        return brush.Picture is null ? Grown(box, EdgeMargin + brush.Softness / 2) : box;
    }
}
