/*
 * Keeps layer n as bit n, so sets combine with bitwise operators and an empty list gives 0.
 */
namespace Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10. The shift wraps at 32.
        foreach (int layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
