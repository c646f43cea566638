/*
 * Wraps text in rich-text tags and writes a Color in the hexadecimal form that the colour tag
 * takes.
 */
using System.Globalization;

namespace KyFramework;

/// <summary>Rich-text markup.</summary>
public static class ExtensionsString
{
    /// <summary>The colour is given as hexadecimal digits without the leading sign.</summary>
    public static string SetColor(this string text, string color) => $"<color=#{color}>{text}</color>";

    /// <summary>
    /// ToHtmlStringRGBA supplies the # itself, so the tag adds none here.
    /// </summary>
    public static string SetColor(this string text, Color color) => $"<color={color.ToHtmlStringRGBA()}>{text}</color>";

    public static string ToHtmlStringRGBA(this Color color) =>
        $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

    /// <summary>
    /// The invariant culture keeps the decimal point, so 1.5 is not written as 1,5 under some
    /// system languages.
    /// </summary>
    public static string SetSize(this string text, float size) =>
        string.Create(CultureInfo.InvariantCulture, $"<size={size}>{text}</size>");

    public static string ToBold(this string text) => $"<b>{text}</b>";

    public static string ToItalic(this string text) => $"<i>{text}</i>";

    /// <summary>
    /// Rounding comes before the cast, which would otherwise cut the fraction: 0.5 gives 127.5,
    /// then 128, written 80. The clamp holds the result to two digits, so 1.2 gives FF.
    /// </summary>
    private static int ToByte(float channel) => (int)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
