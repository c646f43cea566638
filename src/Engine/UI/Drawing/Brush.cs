namespace Engine;

/// <summary>A colour that runs from top to bottom.</summary>
public readonly record struct Shade(Color Top, Color Bottom)
{
    public static implicit operator Shade(Color color) => new(color, color);

    public static Shade operator *(Shade shade, Color tint) => new(shade.Top * tint, shade.Bottom * tint);
}

/// <summary>How a box or a symbol is painted. Lengths are canvas units.</summary>
public record struct Brush(Shade Fill)
{
    /// <summary>Lies inside a box's edge and outside a symbol's.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The width over which edges are blurred.</summary>
    public float Softness { get; set; }

    /// <summary>Fattens a symbol.</summary>
    public float Growth { get; set; }

    /// <summary>When above 0, a box is painted only this far in from its edge, because something else covers its middle.</summary>
    public float Rim { get; set; }

    public Sprite? Picture { get; set; }
}
