using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>The real loop on a stepped clock, with a hand on the keys and the pointer. Use it inside <see cref="Isolated"/>.</summary>
public sealed partial class Run : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _log = [];
    private TempFolder? _ownFolder;

    private Run()
    {
    }

    public static Run? Current { get; private set; }

    public event Action? FrameBeginning;

    /// <summary>Raised after every frame: the place to draw or to measure.</summary>
    public event Action? FrameEnded;

    public float FrameSeconds { get; set; } = Clock.FixedDelta;

    public IReadOnlyList<string> Errors => Logged(LogLevel.Error);

    /// <summary>Starts an application whose one scene holds these objects, in a data folder of its own.</summary>
    public static Run Start(params GameObject[] roots) =>
        Start(folder => new AppSetup { DataFolder = folder, Scenes = [new("Test", () => roots)] });

    /// <summary>Starts the application that <paramref name="setup"/> describes for an empty data folder.</summary>
    public static Run Start(Func<string, AppSetup> setup)
    {
        var run = Current = new Run { _ownFolder = new TempFolder() };
        Log.Written += run.Record;
        App.Start(setup(run._ownFolder.Path));
        return run;
    }

    public static Run Start(AppSetup setup) => Start(_ => setup);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            FrameBeginning?.Invoke();
            App.Frame(FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails as stalled if it does not within the time.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
        {
            throw new TimeoutException($"Stalled for {seconds} s waiting for {what}\n{string.Join('\n', Errors.Take(3))}");
        }
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds) return false;
            Frames();
        }

        return true;
    }

    public IReadOnlyList<string> Logged(LogLevel level)
    {
        lock (_log) return [.. _log.Where(line => line.Level == level).Select(line => line.Message)];
    }

    /// <summary>Gives the errors logged so far and forgives them; any that is left at the end fails the run.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var errors = Errors;
        lock (_log) _log.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    public void Dispose() => _ownFolder?.Dispose();

    /// <summary>Quits in order, as closing the window would.</summary>
    internal void End()
    {
        App.Quit();
        if (Errors is [var first, ..] errors)
        {
            throw new InvalidOperationException($"The run logged {errors.Count} error(s). The first: {first}");
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (_log) _log.Add((level, message));
    }
}
