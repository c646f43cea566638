namespace Services;

/// <summary>The remote configuration: text values by key. Those activated last stay in force until a fetch succeeds.</summary>
public interface IRemoteValues
{
    IEnumerable<string> Keys { get; }

    Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    Task FetchAndActivate();

    /// <summary>The value under a key, or the empty text when there is none.</summary>
    string GetText(string key);
}
