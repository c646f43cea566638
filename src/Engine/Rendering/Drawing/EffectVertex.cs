namespace Engine;

/// <summary>A corner of a particle or a line. The colour is premultiplied, so an alpha of 0 adds light.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector4 Color)
{
    public static Vector4 Premultiply(Color color, bool additive) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);
}
