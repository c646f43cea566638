namespace Services;

/// <summary>Takes the game's events and serves its remote configuration.</summary>
public interface IAnalyticsService
{
    const string LoginEvent = "login";

    IRemoteValues RemoteValues { get; }

    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named text, whole number or floating-point number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object? Value { get; }
}
