/*
 * Turns flat name, value lists into messages for the server. The revenue and purchase reports put
 * their fixed pairs ahead of the caller's and go through Log, while UpdateProperty sends its own
 * message type.
 */
using com.pexa.sdk.message;

namespace Pexa;

// What the client tells the server without expecting a reply.
public sealed partial class ServerLogger
{
    /// <summary>Sends nothing unless the parameters are whole pairs. Their names must differ from each other and from "event".</summary>
    public void Log(string eventName, params object?[]? parameters)
    {
        if (!Wire.IsWholePairs(parameters)) return;

        // A pair with a null name or value is dropped: "level", 3, "skin", null leaves only level
        // = "3".
        var fields = Wire.Pairs(parameters)
            .Where(pair => pair is (not null, not null))
            .ToDictionary(pair => Wire.Text(pair.Name), pair => Wire.Text(pair.Value));
        fields.Add("event", eventName);
        Send(Events.LOG, fields);
    }

    /// <summary>
    /// The fixed items are six, so an odd number of extra ones makes the whole list odd and Log
    /// sends nothing.
    /// </summary>
    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        Log("ad_revenue", ["source", source, "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]);

    /// <summary>
    /// A null receipt becomes empty text, since Log would otherwise drop the pair.
    /// </summary>
    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters) => Log(
        "in_app_purchase",
        ["product_id", productId, "receipt", receipt ?? "", "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]);

    public void UpdateProperty(object[]? keyValues) => UpdateProperty(null, keyValues);

    public void UpdateProperty(string[]? properties, object[]? keyValues)
    {
        if (keyValues is { Length: > 0 })
        {
            // Looser than Log: an odd last item is left out and a null value goes as empty text. A
            // repeated name throws.
            Send(new CSUpdateProperty { keyValues = Wire.TextPairs(keyValues).ToDictionary(), properties = properties });
        }
    }
}
