using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>All that one picture shows, culled and in drawing order. The renderer reads this and knows no component.</summary>
public sealed class DrawList(Quality quality)
{
    private const float HighTierDetailReach = 2.5f;
    private static readonly float StandardZoom = 1 / MathF.Tan(float.DegreesToRadians(25));

    private Frustum _frustum;

    public Quality Quality { get; } = quality;

    public Viewpoint Viewpoint { get; private set; }

    /// <summary>Null leaves the background clear.</summary>
    public Sky? Backdrop { get; private set; }

    public Sky Lighting => Backdrop ?? Sky.Day;

    /// <summary>Items that can share a draw call are neighbours.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> Transparent { get; } = [];

    /// <summary>Unit squares that darken the surface they lie on with a round shadow.</summary>
    public List<DrawItem> Blobs { get; } = [];

    public List<OutlineItem> Outlines { get; } = [];

    /// <summary>Triangles, three vertices each.</summary>
    public List<EffectVertex> Effects { get; } = [];

    public List<Placement> Bones { get; } = [];

    public ShadowVolume Shadows { get; } = new(isBaked: quality == Quality.Low);

    /// <summary>Fills the list with the live world.</summary>
    public void Collect(Camera camera)
    {
        Begin(camera.Viewpoint, Sky.Current);
        Drawables.SubmitAll(this);
        End();
    }

    /// <summary>Fills the list with a thumbnail's subject, which stays dormant and so touches nothing in the world.</summary>
    public void Collect(Thumbnail thumbnail, float aspect)
    {
        var renderers = thumbnail.FindRenderers();
        Begin(thumbnail.ViewpointOn(renderers, aspect), thumbnail.Sky);
        foreach (var renderer in renderers)
            renderer.Submit(this);
        End();
    }

    public bool Sees(in Bounds bounds) => _frustum.Touches(bounds);

    public void Add(in DrawItem item) => (item.Material.IsTransparent ? Transparent : Opaque).Add(item);

    public void AddEffect(params ReadOnlySpan<EffectVertex> triangles) => Effects.AddRange(triangles);

    /// <summary>The distance at which a standard lens in the low tier would show a point as large.</summary>
    public float DetailDistance(Vector3 point)
    {
        var distance = Viewpoint.IsOrthographic ? 1 : Vector3.Distance(point, Viewpoint.Eye);
        return distance * StandardZoom / Viewpoint.Projection.M22 / (Quality == Quality.High ? HighTierDetailReach : 1);
    }

    private void Begin(in Viewpoint viewpoint, Sky? backdrop)
    {
        Viewpoint = viewpoint;
        Backdrop = backdrop;
        _frustum = Frustum.Of(viewpoint.ViewProjection);
        Opaque.Clear();
        Transparent.Clear();
        Blobs.Clear();
        Outlines.Clear();
        Effects.Clear();
        Bones.Clear();
        Shadows.Begin(viewpoint, Lighting.SunDirection);
    }

    private void End()
    {
        Shadows.End();
        if (Shadows.IsStale)
            Shadows.Casters.Sort(ByBatch);
        Opaque.Sort(ByBatch);
        Transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Outlines.Sort(static (a, b) => a.Group.CompareTo(b.Group));
    }

    // Characters go first: they stand in front of the scenery, whose hidden pixels are then never shaded.
    private static int ByBatch(DrawItem a, DrawItem b)
    {
        var order = Math.Sign(b.BoneCount) - Math.Sign(a.BoneCount);
        if (order == 0)
            order = RuntimeHelpers.GetHashCode(a.Mesh).CompareTo(RuntimeHelpers.GetHashCode(b.Mesh));
        if (order == 0)
            order = a.Material.Glow.CompareTo(b.Material.Glow);
        return order != 0 ? order : a.Distance.CompareTo(b.Distance);
    }
}
