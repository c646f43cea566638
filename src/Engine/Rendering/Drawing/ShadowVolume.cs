using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The box of the world that the shadow map covers, and what casts into it. A live map follows the camera every frame. A baked one
/// holds static scenery only, and is redrawn only when that changes or the camera has travelled far.
/// </summary>
public sealed class ShadowVolume(bool isBaked)
{
    public const int Resolution = 2048;

    private const float Depth = 300;

    // As shares of the camera's shadow distance.
    private const float BakedWidth = 1.75f;
    private const float BakedLead = 0.3f;
    private const float BakedDrift = 0.3f;
    private const float LiveLead = 0.42f;

    private Frustum _frustum;
    private Vector3 _center;
    private Vector3 _sun;
    private int _contents;
    private int _drawnContents;

    public List<DrawItem> Casters { get; } = [];

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Whether the map must be drawn afresh from <see cref="Casters"/>.</summary>
    public bool IsStale { get; private set; }

    internal void Begin(in Viewpoint viewpoint, Vector3 sun)
    {
        Casters.Clear();
        _contents = 0;
        var reach = viewpoint.ShadowDistance;
        var width = isBaked ? reach * BakedWidth : reach;
        var center = viewpoint.Eye + viewpoint.Forward * reach * (isBaked ? BakedLead : LiveLead);
        IsStale = !isBaked || sun != _sun || width / Resolution != TexelSize || Vector3.Distance(center, _center) > reach * BakedDrift;
        if (IsStale)
            Place(center, sun, width);
    }

    /// <summary>Whether a renderer belongs in the map. A baked map notes the renderer and its moves, to notice a change.</summary>
    internal bool Takes(Renderer renderer, in Bounds bounds, bool standsStill, int moves)
    {
        if ((isBaked && !standsStill) || !_frustum.Touches(bounds))
            return false;

        _contents += HashCode.Combine(RuntimeHelpers.GetHashCode(renderer), moves);
        return true;
    }

    internal void End()
    {
        IsStale |= _contents != _drawnContents;
        _drawnContents = _contents;
    }

    private void Place(Vector3 center, Vector3 sun, float width)
    {
        (_center, _sun, TexelSize) = (center, sun, width / Resolution);
        var light = -Vector3.Normalize(sun);
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, light, MathF.Abs(light.Z) < 0.99f ? Vector3.UnitZ : Vector3.Up);

        // Moving by whole texels keeps the edges of shadows from crawling.
        var origin = Vector3.Round(Vector3.Transform(center, view) / TexelSize) * TexelSize;
        var lens = Matrix4x4.CreateOrthographicLeftHanded(width, width, -Depth / 2, Depth / 2);
        ViewProjection = view * Matrix4x4.CreateTranslation(-origin) * lens;
        _frustum = Frustum.Of(ViewProjection);
    }
}
