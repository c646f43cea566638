namespace Engine;

/// <summary>The one-channel picture that holds every letter and icon drawn so far. Rows run from the bottom up.</summary>
public static class SymbolAtlas
{
    public const int Width = 1024;
    public const int Height = 2048;

    private static readonly Lazy<byte[]> s_pixels = new(() => new byte[Width * Height]);
    private static int s_cursorX;
    private static int s_shelfBottom;
    private static int s_shelfTop;
    private static int s_firstChangedRow = Height;

    /// <summary>Hands the renderer the rows that changed since it last asked; empty when none did.</summary>
    public static ReadOnlySpan<byte> TakeChanges(out int firstRow)
    {
        firstRow = Math.Min(s_firstChangedRow, s_shelfTop);
        s_firstChangedRow = Height;
        return s_pixels.Value.AsSpan(firstRow * Width, (s_shelfTop - firstRow) * Width);
    }

    /// <summary>Stores a picture and gives its texture coordinates.</summary>
    internal static Rect Add(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (s_cursorX + width > Width)
        {
            s_cursorX = 0;
            s_shelfBottom = s_shelfTop + 1;
        }

        if (s_shelfBottom + height > Height)
        {
            Log.Warning("The symbol atlas is full: further letters and icons stay blank.");
            return default;
        }

        for (int row = 0; row < height; row++)
        {
            pixels.Slice(row * width, width).CopyTo(s_pixels.Value.AsSpan((s_shelfBottom + row) * Width + s_cursorX));
        }

        var place = new Rect(s_cursorX / (float)Width, s_shelfBottom / (float)Height, width / (float)Width, height / (float)Height);
        s_cursorX += width + 1;
        s_shelfTop = Math.Max(s_shelfTop, s_shelfBottom + height);
        s_firstChangedRow = Math.Min(s_firstChangedRow, s_shelfBottom);
        return place;
    }
}
