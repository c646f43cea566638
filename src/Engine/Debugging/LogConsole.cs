/*
 * Listens to the log while enabled and keeps what it hears in one list. Lines can arrive on any
 * thread, so each access locks that list and readers get a copy.
 */
namespace Engine;

/// <summary>Keeps the latest lines of the log, each level on its own so that chatter never buries an error.</summary>
public sealed class LogConsole : Component
{
    public const int LinesPerLevel = 20;

    private readonly List<LogLine> _lines = [];

    /// <summary>Newest first.</summary>
    public LogLine[] Lines()
    {
        lock (_lines) return [.. _lines];
    }

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    protected override void OnEnable() => Log.Written += Keep;

    protected override void OnDisable() => Log.Written -= Keep;

    private void Keep(LogLevel level, string message)
    {
        lock (_lines)
        {
            // Only a repeat of the newest line is folded, and it keeps its first time: A, A, B, A
            // leaves A, B, A x2.
            if (_lines is [var latest, ..] && latest.Level == level && latest.Message == message)
            {
                _lines[0] = latest with { Repeats = latest.Repeats + 1 };
                return;
            }

            _lines.Insert(0, new LogLine(level, message, Clock.RealTime, Repeats: 1));
            // One insertion puts its level at most one over, so removing that level's oldest line
            // is enough.
            if (_lines.Count(line => line.Level == level) > LinesPerLevel)
                _lines.RemoveAt(_lines.FindLastIndex(line => line.Level == level));
        }
    }
}

public readonly record struct LogLine(LogLevel Level, string Message, float RealTime, int Repeats);
