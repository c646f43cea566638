/*
 * Turns shapes into vertices for the draw list. Begin records what a whole shape shares, then Quad
 * or Fan cuts polygons from it and works out the rest at each corner. Opacity must be set before
 * Begin, which already packs the outline colour with it.
 */
namespace Engine;

// Every attribute of a shape is a linear function of position, so any polygon cut from the shape can be painted alone.
public sealed partial class UIPainter
{
    private UIVertex _vertex;
    private Rect _area;
    private Rect _uv;
    private Rect _shaded;
    private Brush _brush;

    private void Begin(bool isSymbol, Vector3 shape, Rect area, Rect uv, Rect shaded, in Brush brush)
    {
        _vertex.IsSymbol = isSymbol ? 1 : 0;
        _vertex.Shape = new Vector4(shape, brush.OutlineWidth);
        _vertex.Softness = brush.Softness;
        _vertex.Outline = Pack(brush.OutlineColor);
        (_area, _uv, _shaded, _brush) = (area, uv, shaded, brush);
    }

    private void Quad(Vector2 min, Vector2 max, bool isPlain = false) => Fan([min, new(max.X, min.Y), max, new(min.X, max.Y)], isPlain);

    private void Fan(ReadOnlySpan<Vector2> corners, bool isPlain)
    {
        // Also keeps the texture coordinates below from being divided by a zero size.
        if (_area.Width <= 0 || _area.Height <= 0) return;

        Span<UIVertex> vertices = stackalloc UIVertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var point = corners[i];
            // Corners beyond the shaded area keep its end colours; with shading from 10 to 30, a
            // corner at 15 gets 0.25, nearer Bottom.
            float height = Math.Clamp((point.Y - _shaded.Min.Y) / _shaded.Height, 0, 1);
            _vertex.Position = Vector3.Transform(new Vector3(Vector2.Transform(point, Offset), 0), Placement);
            _vertex.Local = point - _area.Center;
            _vertex.Uv = _uv.Min + (point - _area.Min) / _area.Size * _uv.Size;
            _vertex.Fill = Pack(Color.Lerp(_brush.Fill.Bottom, _brush.Fill.Top, height));
            vertices[i] = _vertex;
        }

        list.AddFan(vertices, _brush.Picture?.Texture, Clip, isPlain);
    }

    private uint Pack(Color color)
    {
        float alpha = Math.Clamp(color.A * Opacity, 0, 1);
        // Premultiplied: pure red with alpha 0.5 at opacity 0.5 becomes (0.25, 0, 0, 0.25).
        return Color.From(new Vector4(color.Rgb, 1) * alpha).Packed;
    }
}
