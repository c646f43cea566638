namespace Engine;

/// <summary>Outlines, tints or flashes every mesh on its object and below it, also those that are added later.</summary>
public sealed class HighlightEffect : Component
{
    private static readonly List<HighlightEffect> s_enabled = [];
    private static readonly List<MeshRenderer> s_renderers = [];

    private HighlightProfile _look = new();
    private float _flashEnd = float.NegativeInfinity;
    private int _group;

    /// <summary>Read when the effect wakes and by <see cref="ReloadProfile"/>.</summary>
    public HighlightProfile? Profile { get; set; }

    public bool Highlighted { get; set; }

    public bool IsFlashing => Clock.Time < _flashEnd;

    internal Color Overlay
    {
        get
        {
            if (IsFlashing)
                return _look.HitColor.WithAlpha(_look.HitColor.A * (_flashEnd - Clock.Time) / _look.HitSeconds);

            var pulse = 0.7f + 0.3f * MathF.Cos(Clock.Time * _look.PulseRate * MathF.Tau);
            return _look.Overlay.WithAlpha(_look.Overlay.A * pulse);
        }
    }

    public void ReloadProfile() => _look = Profile ?? _look;

    /// <summary>Floods the object with the profile's hit colour, which then fades in game time.</summary>
    public void HitFlash() => _flashEnd = Clock.Time + _look.HitSeconds;

    internal static void MarkRenderers()
    {
        var groups = 0;
        foreach (var effect in s_enabled)
        {
            if (!effect.Highlighted && !effect.IsFlashing)
                continue;

            effect._group = groups++;
            effect.GameObject.GetAllInChildren(results: s_renderers);
            foreach (var renderer in s_renderers)
                renderer.Highlight = renderer.IsRunning ? effect : null;
            s_renderers.Clear();
        }
    }

    internal void Outline(DrawList list, DrawItem item)
    {
        item.Tint = _look.OutlineColor;
        if (Highlighted && _look.OutlineWidth > 0)
            list.Outlines.Add(new(item, _look.OutlineWidth, _group));
    }

    protected override void OnWake() => ReloadProfile();

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
