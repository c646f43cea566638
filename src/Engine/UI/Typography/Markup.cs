/*
 * Turns tagged text into a flat list of styled letters in one pass. Parse keeps the open tags in
 * static stacks and counters, which ApplyTag changes, and gives each visible character the style
 * then in force. ApplyTag returns false for a tag that it does not understand, and Parse then adds
 * the bracket as an ordinary letter. The state is shared and reset at each call, so calls must not
 * overlap.
 */
using System.Globalization;

namespace Engine;

/// <summary>One character of a text with the style that its tags give it and, once laid out, its pen position.</summary>
internal record struct Letter(char Character, float Scale, Color? Color, bool IsBold, bool IsItalic)
{
    public Vector2 Position { get; set; }
}

/// <summary>Reads the colour, size, bold and italic tags. Anything else between angle brackets is shown as written.</summary>
internal static class Markup
{
    private static readonly Stack<Color> s_colors = [];
    private static readonly Stack<float> s_scales = [];
    private static int s_bold;
    private static int s_italic;

    public static void Parse(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        letters.Clear();
        s_colors.Clear();
        s_scales.Clear();
        s_bold = s_italic = 0;

        for (int i = 0; i < text.Length; i++)
        {
            int close = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (close > 0 && ApplyTag(text.Slice(i + 1, close - 1), size))
            {
                // Lands on the '>', and the loop's own increment steps past it.
                i += close;
                continue;
            }

            Color? color = s_colors.Count > 0 ? s_colors.Peek() : null;
            letters.Add(new Letter(text[i], s_scales.Count > 0 ? s_scales.Peek() : 1, color, s_bold > 0, s_italic > 0));
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, float size)
    {
        int equals = tag.IndexOf('=');
        // Without an equals sign this is the whole tag, so a bare "size" fails to parse and is
        // shown as written.
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                s_bold += tag[0] == '/' ? -1 : 1;
                return true;
            case "i" or "/i":
                s_italic += tag[0] == '/' ? -1 : 1;
                return true;
            case "color" when ParseColor(value) is { } color:
                s_colors.Push(color);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number):
                // A percentage is relative and a plain number absolute: at a text size of 40,
                // "50%" gives 0.5 and "60" gives 1.5.
                s_scales.Push(number / (value[^1] == '%' ? 100 : size));
                return true;
            case "/color":
                // A closing tag with nothing open returns false and stays visible.
                return s_colors.TryPop(out _);
            case "/size":
                return s_scales.TryPop(out _);
            default:
                return false;
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        var digits = value switch
        {
            "white" => "FFFFFF",
            "black" => "000000",
            "red" => "FF5468",
            "orange" => "FF9A3C",
            "yellow" => "FFD43B",
            "green" => "7BEA5C",
            "blue" => "3FA9FF",
            _ => value.TrimStart('#'),
        };

        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits)) return null;

        // Six digits get full opacity: FF5468 becomes FF5468FF.
        uint rgba = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        return new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
    }
}
