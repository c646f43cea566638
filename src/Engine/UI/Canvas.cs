namespace Engine;

/// <summary>
/// The root of a tree of UI rectangles. On the screen it fills the window, scaled so that 1280 by 720 units always fit, and its
/// world space is screen pixels. In the world it is a sign, read when looking along its +z. A screen canvas inside another is drawn
/// at its own order, and fades with the groups over it.
/// </summary>
public sealed class Canvas : UIComponent
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly List<Canvas> s_enabled = [];

    /// <summary>Higher ones are drawn on top and meet the pointer first; among equals, the one enabled later.</summary>
    public int SortOrder { get; init; }

    public bool InWorld { get; init; }

    /// <summary>Turns a sign towards the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>A sign fades out as it gets this many metres from the camera.</summary>
    public float CullDistance { get; set; } = 70;

    /// <summary>A sign also fades out as it gets this near, so that it does not loom over the view as the camera passes it.</summary>
    public float NearDistance { get; set; }

    /// <summary>Pixels per unit on a screen canvas.</summary>
    public static float ScreenScale => Math.Max(0.01f, Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>The enabled canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> All => s_enabled;

    /// <summary>Follows the window's size, and undoes whatever the canvas's parents did.</summary>
    internal void FitToScreen()
    {
        if (InWorld) return;

        RectTransform.Size = Screen.Size / ScreenScale;
        Transform.Position = new Vector3(Screen.Size * RectTransform.Pivot, 0);
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(ScreenScale) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }

    protected override void OnEnable()
    {
        int index = s_enabled.Count;
        while (index > 0 && s_enabled[index - 1].SortOrder > SortOrder)
        {
            index--;
        }

        s_enabled.Insert(index, this);
        FitToScreen();
    }

    protected override void OnDisable() => s_enabled.Remove(this);
}
