namespace Engine;

/// <summary>
/// A one-colour shape kept as a distance field, so it stays sharp at any size and can take an outline: a letter or an icon.
/// It is baked when it is first drawn or a window bakes it ahead, which a run without a window never does.
/// </summary>
[Shared]
public sealed class Symbol
{
    /// <summary>How far the field reaches beyond the shape, as a share of its nominal size; the limit for outlines.</summary>
    public const float Reach = 0.1875f;

    private const int IconResolution = 80;

    private readonly Func<Rect> _bake;
    private Rect? _place;

    internal Symbol(Rect bounds, Func<Rect> bake)
    {
        Bounds = bounds;
        _bake = bake;
    }

    /// <summary>The area that the field covers, in units of the nominal size.</summary>
    internal Rect Bounds { get; }

    internal Rect AtlasPlace => _place ??= _bake();

    internal bool IsBaked => _place.HasValue;

    internal void Bake() => _ = AtlasPlace;

    /// <summary>Makes an icon from a signed distance (negative inside) over the square from -0.5 to 0.5.</summary>
    public static Symbol FromDistance(Func<Vector2, float> distance)
    {
        const float Extent = 0.5f + Reach;
        const int Side = (int)(2 * Extent * IconResolution);

        return new Symbol(new Rect(-Extent, -Extent, 2 * Extent, 2 * Extent), () =>
        {
            var pixels = new byte[Side * Side];
            for (int i = 0; i < pixels.Length; i++)
            {
                var point = new Vector2(i % Side + 0.5f, i / Side + 0.5f) / IconResolution - new Vector2(Extent);
                pixels[i] = (byte)Math.Clamp(128 - 127.5f * distance(point) / Reach, 0, 255);
            }

            return SymbolAtlas.Add(pixels, Side, Side);
        });
    }
}
