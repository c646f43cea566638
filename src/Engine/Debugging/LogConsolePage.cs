/*
 * Shows the console's lines as coloured text, with a filter and a button that empties the console.
 * The text is handed over as a method, so each call copies the lines afresh and applies the filter
 * as it then stands.
 */
namespace Engine;

public sealed class LogConsolePage(LogConsole console) : DebugPage
{
    /// <summary>Enough for a failure and the top of its stack; the log file has the rest.</summary>
    private const int LongestMessage = 400;

    private bool _isProblemsOnly;

    public override string Title => "Log Console";

    public override IEnumerable<DebugItem> Initialize() =>
    [
        new DebugSwitch("Problems Only", _isProblemsOnly, isOn => _isProblemsOnly = isOn),
        new DebugButton("Clear", console.Clear),
        new DebugText(Transcript),
    ];

    private static string Describe(LogLine line)
    {
        string color = line.Level switch { LogLevel.Error => "red", LogLevel.Warning => "yellow", _ => "blue" };
        string repeats = line.Repeats > 1 ? $" x{line.Repeats}" : "";
        // 400 characters pass whole; 401 become the first 400 and three dots.
        string message = line.Message.Length > LongestMessage ? $"{line.Message[..LongestMessage]}..." : line.Message;
        // The invariant culture keeps a decimal point everywhere, as in 12.3 Error x3.
        return FormattableString.Invariant($"<color={color}>{line.RealTime:F1} {line.Level}{repeats}</color>  {message}");
    }

    private string Transcript() => string.Join('\n', console.Lines()
        .Where(line => !_isProblemsOnly || line.Level != LogLevel.Info)
        .Select(Describe)
        .DefaultIfEmpty("Nothing has been logged."));
}
