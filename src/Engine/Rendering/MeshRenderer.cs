namespace Engine;

/// <summary>A coarser mesh that stands in from a distance on. Distances are the low tier's, at scale 1 through a 50 degree lens.</summary>
public readonly record struct Lod(Mesh Mesh, float From);

/// <summary>Draws a mesh. Renderers of the same mesh share one draw call, whatever their colours.</summary>
public class MeshRenderer : Renderer
{
    // Scenery is often placed just after it is made, so a first few moves do not count against standing still.
    private const int MovesForgiven = 3;
    private const int FramesToSettle = 10;
    private const float SmallestScenery = 1;

    private Matrix4x4 _lastWorld;
    private int _moves;
    private long _enabledAtFrame;

    public Mesh? Mesh { get; set; }

    /// <summary>Replaces <see cref="Mesh"/> in the high tier.</summary>
    public Mesh? FineMesh { get; set; }

    /// <summary>Nearest first.</summary>
    public Lod[] Lods { get; set; } = [];

    /// <summary>Beyond this nothing is drawn; measured like a <see cref="Lod"/>'s distance.</summary>
    public float CullDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A promise that it neither moves nor changes: its mesh may be merged with others.</summary>
    public bool IsStatic { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>The effect that outlines or flashes this renderer in the list being built.</summary>
    internal HighlightEffect? Highlight { get; set; }

    public override void Submit(DrawList list)
    {
        var highlight = Highlight;
        Highlight = null;
        if (Mesh is null || Material.Color.A <= 0)
            return;

        var world = Transform.LocalToWorld;
        var bounds = Bounds;
        var isSeen = list.Sees(bounds);
        var casts = CastShadows && !Material.IsTransparent && list.Shadows.Takes(this, bounds, StandsStill(world, bounds), _moves);
        if (!isSeen && !casts)
            return;

        var detailDistance = list.DetailDistance(bounds.Center) / MathF.Max(world.Y.Length(), 1e-3f);
        if (detailDistance > CullDistance)
            return;

        var item = new DrawItem(MeshAt(detailDistance, list.Quality) ?? Mesh, Material, world)
        {
            Distance = Vector3.Distance(bounds.Center, list.Viewpoint.Eye),
            ReceivesShadows = ReceiveShadows,
            Overlay = highlight?.Overlay ?? default,
        };
        Pose(list, ref item);
        if (casts)
            list.Shadows.Casters.Add(item);
        if (!isSeen)
            return;

        list.Add(item);
        highlight?.Outline(list, item);
    }

    protected virtual void Pose(DrawList list, ref DrawItem item)
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _enabledAtFrame = Clock.Frame;
    }

    // Whatever is sizeable and has never moved gets a baked shadow, promise or not; whatever keeps moving loses it for good.
    private bool StandsStill(in Matrix4x4 world, in Bounds bounds)
    {
        if (_moves > MovesForgiven || this is SkinnedMeshRenderer)
            return false;

        if (world != _lastWorld)
        {
            _lastWorld = world;
            _moves++;
        }

        return IsStatic || (Clock.Frame - _enabledAtFrame > FramesToSettle && bounds.Size.Length() > SmallestScenery);
    }

    private Mesh? MeshAt(float distance, Quality quality)
    {
        for (var i = Lods.Length - 1; i >= 0; i--)
        {
            if (distance >= Lods[i].From)
                return Lods[i].Mesh;
        }

        return quality == Quality.High ? FineMesh : null;
    }
}
