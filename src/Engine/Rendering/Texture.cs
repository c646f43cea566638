namespace Engine;

/// <summary>A picture that never changes once made. Pixels are <see cref="Color.Packed"/> values, in rows from the bottom.</summary>
[Shared]
public sealed class Texture(int width, int height, uint[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>False keeps the far edge from bleeding into a picture that is shown whole.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Empty while the picture is still <see cref="Pending"/>.</summary>
    public uint[] Pixels { get; private set; } = pixels;

    /// <summary>The thumbnail that the window has yet to take for this texture. Without a window it never is.</summary>
    public Thumbnail? Pending { get; internal set; }

    /// <summary>Asks for the colour at the centre of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        return new(width, height, pixels);
    }

    /// <summary>Hands over the pixels of the pending thumbnail.</summary>
    public void Develop(uint[] picture) => (Pixels, Pending) = (picture, null);
}
