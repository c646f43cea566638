namespace Engine;

/// <summary>A rectangle of a texture, with a size and a pivot in the world.</summary>
[Shared]
public sealed class Sprite(Texture? texture)
{
    public Texture? Texture { get; } = texture;

    /// <summary>In pixels from the texture's bottom left; all of it unless set.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture?.Width ?? 0, texture?.Height ?? 0);

    /// <summary>Shifts <see cref="Rect"/> within the texture, in pixels.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The point that sits on the object's origin, in 0..1 of the rectangle.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    public Bounds Bounds
    {
        get
        {
            var size = Rect.Size / PixelsPerUnit;
            return new(new((new Vector2(0.5f) - Pivot) * size, 0), new(size, 0));
        }
    }
}
