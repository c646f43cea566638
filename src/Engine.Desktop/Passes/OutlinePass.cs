using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Marks a group's silhouette in the stencil, then draws a swollen copy of its meshes everywhere but there. Groups whose outlines
/// cannot meet on the screen share a stencil bit, and their unskinned hulls are placed here and drawn together: a candy of thirty
/// outlined pieces takes a few draw calls instead of sixty.
/// </summary>
internal sealed class OutlinePass(GL gl, MeshPainter painter)
{
    private const float ReferenceHeight = 720;
    private const int Bits = 7;
    private const int AllBits = (1 << Bits) - 1;

    /// <summary>Pixels of room around a group's screen area, against rounding where two of them nearly meet.</summary>
    private const float SpareWidth = 2;

    private readonly PlacedHulls _placed = new(gl);
    private readonly List<DrawItem> _instances = [];
    private readonly List<Group> _groups = [];
    private readonly List<Hull> _hulls = [];

    /// <summary>False if there was nothing to outline.</summary>
    public bool Draw(DrawList list)
    {
        var outlines = CollectionsMarshal.AsSpan(list.Outlines);
        if (outlines.IsEmpty)
            return false;

        Gather(list, outlines);
        var metresPerPixel = 2 / ReferenceHeight / list.Viewpoint.Projection.M22;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        var hulls = CollectionsMarshal.AsSpan(_hulls);
        for (int first = 0, count; first < hulls.Length; first += count)
        {
            count = RunLength(hulls, first, static hull => hull.Round);

            if (first > 0)
                ClearBits();
            DrawRound(list, hulls.Slice(first, count), metresPerPixel);
        }

        gl.StencilMask(0xFF);
        gl.Disable(EnableCap.StencilTest);
        return true;
    }

    /// <summary>Gives each group a round and a bit, then lays out every hull and the instances that place them.</summary>
    private void Gather(DrawList list, ReadOnlySpan<OutlineItem> outlines)
    {
        _groups.Clear();
        for (int first = 0, count; first < outlines.Length; first += count)
        {
            count = RunLength(outlines, first, static outline => outline.Group);

            var group = outlines.Slice(first, count);
            var area = ScreenArea(list.Viewpoint, group);
            var (round, bit) = FreeBit(_groups, area);
            _groups.Add(new(first, count, area, round, bit));
        }

        // In a round, one bit's groups stand apart on the screen, so their hulls of a look can be drawn as one.
        _groups.Sort(static (a, b) => (a.Round, a.Bit, a.First).CompareTo((b.Round, b.Bit, b.First)));
        _instances.Clear();
        _hulls.Clear();
        _placed.Clear();
        foreach (var group in _groups)
        {
            foreach (var outline in outlines.Slice(group.First, group.Count))
            {
                var mesh = painter.Meshes.Get(outline.Item.Mesh);
                if (outline.Item.BoneCount > 0)
                {
                    _hulls.Add(new(group.Round, group.Bit, outline.Width, _instances.Count, mesh.Hull, IsPlaced: false));
                    _instances.Add(outline.Item);
                    continue;
                }

                if (_hulls is not [.., { IsPlaced: true } last] || last.Round != group.Round || last.Bit != group.Bit
                    || last.Width != outline.Width || _instances[last.Instance].Tint != outline.Item.Tint)
                {
                    _hulls.Add(new(group.Round, group.Bit, outline.Width, _instances.Count, _placed.From(_placed.IndexCount), IsPlaced: true));
                    _instances.Add(new(outline.Item.Mesh, outline.Item.Material, Matrix4x4.Identity) { Tint = outline.Item.Tint });
                }

                _placed.Add(mesh, outline.Item.Placement);
                _hulls[^1] = _hulls[^1] with { Part = _placed.From(_hulls[^1].Part.FirstIndex) };
            }
        }

        _placed.Upload();
        painter.Instances.Upload(CollectionsMarshal.AsSpan(_instances));
    }

    /// <summary>The lowest bit that no group of the latest round holds where this area overlaps it, else the next round.</summary>
    internal static (int Round, int Bit) FreeBit(List<Group> earlier, in ScreenRect area)
    {
        var round = earlier.Count > 0 ? earlier[^1].Round : 0;
        Span<bool> taken = stackalloc bool[Bits];
        foreach (var other in earlier)
        {
            if (other.Round == round && other.Area.Overlaps(area))
                taken[other.Bit] = true;
        }

        var bit = taken.IndexOf(false);
        return bit >= 0 ? (round, bit) : (round + 1, 0);
    }

    private void DrawRound(DrawList list, ReadOnlySpan<Hull> hulls, float metresPerPixel)
    {
        for (int first = 0, count; first < hulls.Length; first += count)
        {
            count = RunLength(hulls, first, static hull => hull.Bit);

            var ofBit = hulls.Slice(first, count);
            var bit = 1 << ofBit[0].Bit;
            gl.StencilMask((uint)bit);

            gl.StencilFunc(StencilFunction.Always, AllBits, (uint)bit);
            gl.Disable(EnableCap.DepthTest);
            gl.ColorMask(false, false, false, false);
            foreach (ref readonly var hull in ofBit)
                DrawHull(list, hull, width: 0);

            // Each hull pixel is marked as it is drawn, so that no hull blends twice over another of its bit, or over itself.
            gl.ColorMask(true, true, true, true);
            gl.Enable(EnableCap.DepthTest);
            gl.StencilFunc(StencilFunction.Notequal, AllBits, (uint)bit);
            foreach (ref readonly var hull in ofBit)
                DrawHull(list, hull, hull.Width * metresPerPixel);
        }
    }

    private void DrawHull(DrawList list, in Hull hull, float width)
    {
        var item = _instances[hull.Instance];
        var program = painter.Use("outline.vert", "color.frag", ShaderFeatures.None, list, item);
        gl.Uniform1(program.Location("width"), width);
        painter.Draw(hull.Part, hull.Instance, 1);
    }

    private void ClearBits()
    {
        gl.StencilMask(AllBits);
        gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    /// <summary>How many items from the first on share its key.</summary>
    private static int RunLength<T>(ReadOnlySpan<T> items, int first, Func<T, int> key)
    {
        var end = first + 1;
        while (end < items.Length && key(items[end]) == key(items[first]))
            end++;
        return end - first;
    }

    /// <summary>Where a group's outline may fall, in clip space; the whole screen if any of it is behind the eye.</summary>
    private static ScreenRect ScreenArea(in Viewpoint viewpoint, ReadOnlySpan<OutlineItem> group)
    {
        var viewProjection = viewpoint.ViewProjection;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var widest = 0f;
        foreach (ref readonly var outline in group)
        {
            if (outline.Item.BoneCount > 0)
                return ScreenRect.Everywhere;

            widest = MathF.Max(widest, outline.Width);
            var bounds = outline.Item.Mesh.Bounds;
            var placement = outline.Item.Placement;
            for (var corner = 0; corner < 8; corner++)
            {
                var local = bounds.Center + bounds.Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                var clip = Vector4.Transform(placement.PlacePoint(local), viewProjection);
                if (clip.W <= 1e-4f)
                    return ScreenRect.Everywhere;

                var screen = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
            }
        }

        var projection = viewpoint.Projection;
        var reach = 2 * (widest + SpareWidth) / ReferenceHeight * new Vector2(MathF.Max(1, projection.M11 / projection.M22), 1);
        return new(min - reach, max + reach);
    }

    internal readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
    {
        public static ScreenRect Everywhere { get; } = new(new(float.NegativeInfinity), new(float.PositiveInfinity));

        public bool Overlaps(in ScreenRect other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }

    internal readonly record struct Group(int First, int Count, ScreenRect Area, int Round, int Bit);

    /// <param name="IsPlaced">Whether its part holds hulls placed here, drawn by an instance that leaves them where they are.</param>
    private readonly record struct Hull(int Round, int Bit, float Width, int Instance, MeshPart Part, bool IsPlaced);
}
