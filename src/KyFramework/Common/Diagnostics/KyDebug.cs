/*
 * Builds each line in one of two GetLog overloads and hands it to Engine.Log at the level the
 * method is named for. Without a header, the colour tints the message; with one, it tints only the
 * header in its brackets. The generic methods use typeof(T) as the header. A header given no
 * colour gets one from AutomaticColor, which depends on the order in which headers first appear.
 */
using System.Diagnostics;

namespace KyFramework;

/// <summary>Logging for development. Calls, arguments included, are compiled only into debug builds.</summary>
public static class KyDebug
{
    /// <summary>
    /// The symbol is checked where a call is compiled, so the calling project's settings decide,
    /// not this one's.
    /// </summary>
    private const string Development = "DEBUG";
    // Constants, though their published names have a field's prefix.
    private const float s_headerColorStepStart = 0.5f;
    private const float s_headerColorStep = 0.075f;

    /// <summary>
    /// Keyed by the header's text, so different objects that print alike share a colour.
    /// </summary>
    private static readonly Dictionary<string, Color> s_headerColorDict = [];
    private static int s_headerColorCount;

    [Conditional(Development)]
    public static void Log(object? message, Color? color = null) => Engine.Log.Info(GetLog(message, color));

    [Conditional(Development)]
    public static void LogWarning(object? message, Color? color = null) => Engine.Log.Warning(GetLog(message, color));

    [Conditional(Development)]
    public static void LogError(object? message, Color? color = null) => Engine.Log.Error(GetLog(message, color));

    /// <summary>
    /// A Color or a bare null as second argument selects the overload without a header, since
    /// Color? is the closer match; a string there selects this one.
    /// </summary>
    [Conditional(Development)]
    public static void Log(object header, object? message, Color? headerColor = null) =>
        Engine.Log.Info(GetLog(header, message, headerColor));

    [Conditional(Development)]
    public static void LogWarning(object header, object? message, Color? headerColor = null) =>
        Engine.Log.Warning(GetLog(header, message, headerColor));

    [Conditional(Development)]
    public static void LogError(object header, object? message, Color? headerColor = null) =>
        Engine.Log.Error(GetLog(header, message, headerColor));

    [Conditional(Development)]
    public static void Log<T>(object? message, Color? headerColor = null) => Engine.Log.Info(GetLog(typeof(T), message, headerColor));

    [Conditional(Development)]
    public static void LogWarning<T>(object? message, Color? headerColor = null) =>
        Engine.Log.Warning(GetLog(typeof(T), message, headerColor));

    [Conditional(Development)]
    public static void LogError<T>(object? message, Color? headerColor = null) => Engine.Log.Error(GetLog(typeof(T), message, headerColor));

    private static string GetLog(object? message, Color? color) => color is { } tint ? Tinted(message, tint) : $"{message}";

    private static string GetLog(object header, object? message, Color? headerColor) =>
        $"[{Tinted(header, headerColor ?? AutomaticColor($"{header}"))}] {message}";

    /// <summary>
    /// The slice drops the leading character and the two alpha digits, leaving only red, green and
    /// blue.
    /// </summary>
    private static string Tinted(object? text, Color color) => $"{text}".SetColor(color.ToHtmlStringRGBA()[1..^2]);

    /// <summary>Each new header takes the next hue, back and forth round the wheel, and keeps it. The markup clamps the channels.</summary>
    private static Color AutomaticColor(string header)
    {
        if (s_headerColorDict.TryGetValue(header, out var color))
            return color;

        // The first header gets 0.5, the second 0.575, and so on; the count rises only for a new
        // header.
        var travelled = s_headerColorStepStart + s_headerColorStep * s_headerColorCount++;
        // Folds the distance into a path from 0 up to 6 and back: 1 reaches 6 and 2 is at 0 again.
        // The first header's 0.5 gives 3, which the next line turns into (-1, 1, 1), cyan once
        // clamped.
        var sextant = 6 * (1 - Math.Abs(travelled % 2 - 1));
        return s_headerColorDict[header] = new Color(Math.Abs(sextant - 3) - 1, 2 - Math.Abs(sextant - 2), 2 - Math.Abs(sextant - 4));
    }
}
