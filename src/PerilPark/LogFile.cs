namespace PerilPark;

/// <summary>Keeps the log of this run in the data folder, in place of the last run's, and repeats warnings and errors on standard error.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "last-run.log";

    // A fault that recurs every frame must not fill the disk.
    private const long MaxBytes = 4 << 20;

    private StreamWriter? _writer;
    private long _written;

    private LogFile() => Log.Written += Write;

    /// <summary>A data folder that cannot be written costs the log and the records, not the game.</summary>
    public static LogFile Open(string dataFolder)
    {
        var log = new LogFile();
        try
        {
            Directory.CreateDirectory(dataFolder);
            var file = new FileStream(Path.Combine(dataFolder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
            log._writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Peril Park: progress will not be kept, as \"{dataFolder}\" cannot be written: {failure.Message}");
        }

        return log;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        _written += message.Length;
        if (_written > MaxBytes) return;
        if (level != LogLevel.Info) Console.Error.WriteLine($"Peril Park: {message}");

        try
        {
            _writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}");
        }
        catch (IOException)
        {
            _writer = null;
        }
    }
}
