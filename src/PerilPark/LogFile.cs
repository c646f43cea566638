namespace PerilPark;

/// <summary>Keeps the log of this run in the data folder, in place of the last run's, and repeats errors on standard error.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "last-run.log";

    // A fault that recurs every frame must not fill the disk.
    private const long MaxBytes = 4 << 20;

    private readonly StreamWriter _writer;

    private LogFile(StreamWriter writer)
    {
        _writer = writer;
        Log.Written += Write;
    }

    /// <exception cref="LaunchException">The data folder cannot be made or written to.</exception>
    public static LogFile Open(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var file = new FileStream(Path.Combine(dataFolder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            return new(new StreamWriter(file) { AutoFlush = true });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder \"{dataFolder}\": {failure.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _writer.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        if (_writer.BaseStream.Position > MaxBytes)
            return;

        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);

        try
        {
            _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}");
        }
        catch (IOException)
        {
            // A full disk costs the log, not the game.
            Log.Written -= Write;
        }
    }
}
