using System.Text.Json;

namespace Services;

/// <summary>
/// Remote values from a JSON object in a file or at a URL. A copy of the last good one stands in while the source is out of reach.
/// </summary>
internal sealed class JsonRemoteValues(string source) : IRemoteValues
{
    private const string KeptFileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private volatile Dictionary<string, string> _active = [];
    private TimeSpan _fetchTimeout = TimeSpan.FromMinutes(1);
    private TimeSpan _minimumFetchInterval;
    private DateTimeOffset _lastFetch = DateTimeOffset.MinValue;

    public IEnumerable<string> Keys => _active.Keys.Union(_defaults.Keys);

    public string GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    public Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        (_fetchTimeout, _minimumFetchInterval) = (fetchTimeout, minimumFetchInterval);
        return Task.CompletedTask;
    }

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task FetchAndActivate()
    {
        var now = Providers.DeviceClock.GetUtcNow();
        if (source.Length == 0 || now - _lastFetch < _minimumFetchInterval) return;

        _lastFetch = now;
        var keptPath = Path.Combine(App.DataFolder, KeptFileName);
        _active = Parse(ReadFile(keptPath)) ?? _active;

        var text = Web.IsWebAddress(source) ? await Web.GetText(source, _fetchTimeout).ConfigureAwait(false) : ReadFile(source);
        _active = Parse(text) ?? throw new InvalidDataException($"No JSON object could be read from {source}");
        AtomicFile.Write(keptPath, JsonSerializer.SerializeToUtf8Bytes(_active));
    }

    private static string? ReadFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A value that is not written as text counts as its JSON, so <c>true</c> and <c>"true"</c> are the same.</summary>
    private static Dictionary<string, string>? Parse(string? json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json ?? "null")?.ToDictionary(
                pair => pair.Key,
                pair => pair.Value.ValueKind == JsonValueKind.String ? pair.Value.GetString()! : pair.Value.GetRawText());
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
