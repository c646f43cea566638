namespace Content;

/// <summary>The colour of each cell of a surface. A plain colour converts to one.</summary>
/// <param name="ColorAt">Takes the cell's stripe (around the shape) and its band (along it, from the bottom).</param>
/// <param name="StripeCount">The stripes that a round shape must have at any level of detail; 0 leaves it free.</param>
public readonly record struct Paint(Func<int, int, Color> ColorAt, int StripeCount = 0)
{
    public static implicit operator Paint(Color color) => new((_, _) => color);

    /// <summary>Alternates around the shape, like a tent.</summary>
    public static Paint Stripes(Color first, Color second, int count = 16) => new((stripe, _) => stripe % 2 == 0 ? first : second, count);

    /// <summary>One colour for each band from the bottom up, starting over when they run out.</summary>
    public static Paint Bands(params Color[] colors) => new((_, band) => colors[band % colors.Length]);

    public static Paint Chequer(Color first, Color second, int count = 0) =>
        new((stripe, band) => (stripe + band) % 2 == 0 ? first : second, count);

    /// <summary>A woven check: the two colours, and their mix where they cross.</summary>
    public static Paint Gingham(Color first, Color second) =>
        new((stripe, band) => Color.Lerp(first, second, (stripe % 2 + band % 2) / 2f));
}
