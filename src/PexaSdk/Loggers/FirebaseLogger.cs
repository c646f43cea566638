/*
 * Turns each event's flat list into typed analytics parameters and logs it. A list that is not
 * whole pairs is replaced by an empty one, so the event itself still goes out.
 */
namespace Pexa;

/// <summary>Forwards events to the analytics service. Revenue and purchases are not its business.</summary>
public sealed class FirebaseLogger : Component, ILogger
{
    public void Log(string eventName, params object?[]? parameters) =>
        Providers.Analytics.LogEvent(eventName, Wire.IsWholePairs(parameters) ? [.. Wire.Pairs(parameters).Select(ToParameter)] : []);

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters)
    {
    }

    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters)
    {
    }

    /// <summary>
    /// Numbers stay numbers, widened to long or double: an int 5 is sent as 5L. A bool, a decimal
    /// or a null falls through to text.
    /// </summary>
    private static AnalyticsParameter ToParameter((object? Name, object? Value) pair) => pair.Value switch
    {
        int or long => new(Wire.Text(pair.Name), Convert.ToInt64(pair.Value)),
        float or double => new(Wire.Text(pair.Name), Convert.ToDouble(pair.Value)),
        _ => new(Wire.Text(pair.Name), Wire.Text(pair.Value)),
    };
}
