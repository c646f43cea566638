namespace Engine;

/// <summary>
/// Holds a node of a screen canvas over a point in the world, as the main camera shows it once the cameras have moved this frame.
/// Its size follows the point's distance between two bounds, it is kept whole inside the screen, and it is hidden while the point
/// is behind the camera, beside the screen or below its floor. A point above the screen, as over a close camera, holds it at the top. The node must be a direct child of the canvas.
/// </summary>
public sealed class ScreenPin : Component
{
    private static readonly List<ScreenPin> s_enabled = [];

    private CanvasGroup _group = null!;

    public Transform? Target { get; set; }

    /// <summary>From the target's origin, in metres along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Canvas units at scale 1 between the point and the node, which stands above it.</summary>
    public float Lift { get; set; }

    /// <summary>Canvas units that one metre at the point's distance spans when the node is at scale 1.</summary>
    public float UnitsPerMetre { get; set; } = 100;

    public float MinScale { get; set; } = 1;

    public float MaxScale { get; set; } = 1;

    /// <summary>What the node covers at scale 1, in canvas units: centred across the point, and upward from it.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>Canvas units kept clear between the node and the edges of the screen.</summary>
    public float Margin { get; set; } = 8;

    /// <summary>
    /// Canvas units over the bottom of the screen under which the point counts as out of view, as behind a strip of controls. The
    /// node fades out over the <see cref="FloorFade"/> units above it.
    /// </summary>
    public float Floor { get; set; }

    public float FloorFade { get; set; } = 1;

    /// <summary>True while the point is in view and the node is drawn.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Where the node stands on the screen, in pixels, and its scale, as last placed.</summary>
    public Vector2 ScreenPoint { get; private set; }

    public float Scale { get; private set; }

    /// <summary>The point in the world that the node stands over.</summary>
    public Vector3 WorldPoint => (Target?.Position ?? Vector3.Zero) + Offset;

    internal static void PlaceAll()
    {
        if (Camera.Main == null) return;

        foreach (var pin in s_enabled) Log.Guard(pin, static each => each.Place(Camera.Main!));
    }

    protected override void OnWake() => _group = Get<CanvasGroup>() ?? GameObject.Add(new CanvasGroup());

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private void Place(Camera camera)
    {
        var seen = camera.WorldToScreenPoint(WorldPoint);
        float pixelsPerUnit = Canvas.ScreenScale;
        float aboveFloor = Math.Clamp((seen.Y / pixelsPerUnit - Floor) / Math.Max(FloorFade, 1e-3f), 0, 1);
        IsShown = Target.IsAlive() && seen.Z > camera.Near && seen.X >= 0 && seen.X <= Screen.Width && aboveFloor > 0;
        _group.Alpha = IsShown ? aboveFloor : 0;
        if (!IsShown) return;

        float pixelsPerMetre = camera.WorldToScreenPoint(WorldPoint + camera.Transform.Up).Y - seen.Y;
        Scale = Math.Clamp(pixelsPerMetre / pixelsPerUnit / UnitsPerMetre, MinScale, MaxScale);

        // Whole on the screen: pushed in from the sides and down from the top.
        var extent = Extent * Scale * pixelsPerUnit;
        float margin = Margin * pixelsPerUnit;
        float side = Math.Min(extent.X / 2 + margin, Screen.Width / 2f);
        float x = Math.Clamp(seen.X, side, Screen.Width - side);
        float y = Math.Min(seen.Y + Lift * Scale * pixelsPerUnit, Math.Max(Screen.Height - extent.Y - margin, 0));
        ScreenPoint = new(x, y);
        Transform.Position = new(ScreenPoint, 0);
        Transform.LocalScale = new Vector3(Scale);
    }
}
