namespace Engine;

/// <summary>The look of a <see cref="HighlightEffect"/>.</summary>
[Shared]
public sealed record HighlightProfile
{
    public Color OutlineColor { get; init; } = Color.White;

    /// <summary>In pixels of a window 720 high; 0 for no outline.</summary>
    public float OutlineWidth { get; init; } = 4;

    /// <summary>Laid over the object while it is highlighted, as strongly as its alpha says.</summary>
    public Color Overlay { get; init; }

    /// <summary>How many times a second the overlay swells and fades; 0 keeps it steady.</summary>
    public float PulseRate { get; init; }

    public Color HitColor { get; init; } = Color.White;

    public float HitSeconds { get; init; } = 0.25f;
}
