/*
 * Sends events and purchases to the attribution service only when eventToTokens holds a token for
 * them, and ad revenue without any lookup. Callbacks turns the flat parameter list into text pairs
 * for all three paths. The table starts empty, so until it is filled nothing but ad revenue goes
 * out.
 */
namespace Pexa;

/// <summary>Forwards ad revenue, and the events that have a token, to the attribution service.</summary>
public sealed class AdjustLogger : Component, ILogger
{
    public const string IN_APP_PURCHASE = "in_app_purchase";

    public static AdjustLogger? Instance;

    public Dictionary<string, string> eventToTokens = [];

    public void Log(string eventName, params object?[]? parameters)
    {
        if (eventToTokens.TryGetValue(eventName, out var token))
        {
            Providers.Attribution.TrackEvent(new AttributionEvent(token) { CallbackParameters = Callbacks(parameters) });
        }
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        Providers.Attribution.TrackAdRevenue(new(source, revenue, currencyCode) { CallbackParameters = Callbacks(otherParameters) });

    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters)
    {
        // Purchases share one token, whatever the product; without an entry under this key the
        // purchase is not sent.
        if (eventToTokens.TryGetValue(IN_APP_PURCHASE, out var token))
        {
            Providers.Attribution.TrackEvent(new AttributionEvent(token)
            {
                Revenue = revenue,
                Currency = currencyCode,
                CallbackParameters = [new("product_id", productId), .. Callbacks(otherParameters)],
            });
        }
    }

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// A list that fails the whole-pairs check gives no parameters at all, and the report still
    /// goes out without them.
    /// </summary>
    private static KeyValuePair<string, string>[] Callbacks(object?[]? parameters) =>
        Wire.IsWholePairs(parameters) ? [.. Wire.TextPairs(parameters)] : [];
}
