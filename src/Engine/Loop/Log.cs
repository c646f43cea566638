namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine log. It keeps nothing itself: files and consoles listen to it. Any thread may write.</summary>
public static class Log
{
    private static readonly Lock s_gate = new();

    /// <summary>Raised on the writer's thread, one line at a time.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception failure) => Write(LogLevel.Error, failure.ToString());

    /// <summary>Calls out to code that may fail: a failure is logged with its stack and the caller goes on.</summary>
    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception failure)
        {
            Error($"{subject}: {failure}");
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? call)
    {
        if (call != null) Guard(call, static action => action());
    }

    private static void Write(LogLevel level, string message)
    {
        lock (s_gate) Written?.Invoke(level, message);
    }
}
