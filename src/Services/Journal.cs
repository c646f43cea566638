/*
 * Appends each event as one JSON object with its time, name and data, then trims the file if it
 * has grown past maxBytes. File errors end as a warning and the caller carries on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>A file of JSON lines in the data folder. When it is full, its older half makes room.</summary>
internal sealed class Journal(string fileName, int maxBytes = 256 * 1024)
{
    /// <summary>
    /// NaN and infinities are written as text, where the default would throw. Property names turn
    /// to camel case, but dictionary keys keep their spelling.
    /// </summary>
    private static readonly JsonSerializerOptions JsonFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public void Write(string eventName, object data)
    {
        var path = Path.Combine(App.DataFolder, fileName);
        // Outside the try, so data that cannot be serialised throws to the caller.
        var line = JsonSerializer.Serialize(new { Time = Providers.DeviceClock.GetUtcNow(), Event = eventName, Data = data }, JsonFormat);
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            File.AppendAllLines(path, [line]);
            if (new FileInfo(path).Length > maxBytes)
            {
                // Of 5 lines, (5 + 1) / 2 = 3 go and the last 2 stay. Rounding up means that even
                // a single oversized line is removed.
                var lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {fileName}: {error.Message}");
        }
    }
}
