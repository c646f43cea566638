namespace Services;

/// <summary>Analytics that never leave the device: each event is a line in a file in the data folder.</summary>
/// <param name="remoteConfigSource">The file or URL that holds the remote configuration; empty for none.</param>
public sealed class LocalAnalytics(string remoteConfigSource) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly Journal _journal = new(FileName);

    public IRemoteValues RemoteValues { get; } = new JsonRemoteValues(remoteConfigSource);

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Value;
        }

        _journal.Write(name, values);
    }
}
