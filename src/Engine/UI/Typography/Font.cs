/*
 * Loads the embedded typeface once and measures characters from it in units of the text size. Get
 * measures a letter on its first request and caches it, blanks included; the shape's pixels come
 * from Bake, which Measure hands to the Symbol as a callback. The static fields must keep their
 * order, because the scale is computed from the loaded face.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Engine;

/// <summary>A letter's shape (none for a space) and how far it moves the pen, in units of the text size.</summary>
internal readonly record struct Glyph(Symbol? Symbol, float Advance);

/// <summary>The one typeface, embedded in the assembly.</summary>
internal static unsafe class Font
{
    public const float CapHeight = 0.714f;

    private const int Resolution = 64;
    private const int Padding = (int)(Symbol.Reach * Resolution);

    private static readonly stbtt_fontinfo s_face = Load();
    private static readonly float s_scale = stbtt_ScaleForMappingEmToPixels(s_face, Resolution);
    private static readonly Dictionary<char, Glyph> s_glyphs = [];

    public static Glyph Get(char letter)
    {
        if (!s_glyphs.TryGetValue(letter, out var glyph))
        {
            s_glyphs[letter] = glyph = Measure(letter);
        }

        return glyph;
    }

    public static float Kerning(char left, char right) => stbtt_GetCodepointKernAdvance(s_face, left, right) * s_scale / Resolution;

    private static stbtt_fontinfo Load()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return CreateFont(bytes, 0);
    }

    private static Glyph Measure(char letter)
    {
        int advance, bearing, left, top, right, bottom;
        stbtt_GetCodepointHMetrics(s_face, letter, &advance, &bearing);
        stbtt_GetCodepointBitmapBox(s_face, letter, s_scale, s_scale, &left, &top, &right, &bottom);

        // The library's y axis points down, so the negated bottom is the lower edge here. The
        // padding matches the rim that Bake adds around the shape.
        var corner = new Vector2(left - Padding, -bottom - Padding) / Resolution;
        var size = new Vector2(right - left + 2 * Padding, bottom - top + 2 * Padding) / Resolution;
        // Control characters such as a newline get no symbol, even if the face has a box for them.
        bool isBlank = left == right || char.IsControl(letter);
        var symbol = isBlank ? null : new Symbol(new Rect(corner.X, corner.Y, size.X, size.Y), () => Bake(letter));
        return new Glyph(symbol, advance * s_scale / Resolution);
    }

    private static Rect Bake(char letter)
    {
        int width, height, left, top;
        // The outline has the value 128, and the field falls to about 0 at Padding pixels outside
        // it.
        byte* field = stbtt_GetCodepointSDF(s_face, s_scale, letter, Padding, 128, 127.5f / Padding, &width, &height, &left, &top);
        var bottomUp = new byte[width * height];
        for (int row = 0; row < height; row++)
        {
            // Flips the rows, top first to bottom first: with a height of 3, row 0 lands in row 2.
            new ReadOnlySpan<byte>(field + row * width, width).CopyTo(bottomUp.AsSpan((height - 1 - row) * width));
        }

        stbtt_FreeSDF(field, null);
        return SymbolAtlas.Add(bottomUp, width, height);
    }
}
