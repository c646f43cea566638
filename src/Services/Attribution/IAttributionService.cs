/*
 * Defines what an attribution service takes: a start with its settings, events, and ad revenue,
 * each passed as an immutable record.
 */
namespace Services;

/// <summary>Credits events and ad revenue to this installation.</summary>
public interface IAttributionService
{
    void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel);

    void TrackEvent(AttributionEvent record);

    void TrackAdRevenue(AttributionAdRevenue record);

    /// <summary>Answers on the main thread, at once or later.</summary>
    void GetDeviceId(Action<string> received);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Verbose,
    Suppress,
}

/// <summary>
/// Only the token is required; revenue and currency are separate options, and the type does not
/// force them to be set together.
/// </summary>
public sealed record AttributionEvent(string Token)
{
    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    /// <summary>
    /// Being a list of pairs, this keeps its order and can hold the same key twice.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters { get; init; } = [];
}

/// <summary>
/// Unlike an event, this cannot be built without an amount and a currency.
/// </summary>
public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency)
{
    public string? Network { get; init; }

    public string? UnitId { get; init; }

    public string? Placement { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters { get; init; } = [];
}
