/*
 * Builds the address of a log-server request, sends it and hands the parsed reply to a callback.
 * Parameters arrive as a flat list of names and values, which BuildParams turns into a query with
 * typed values. The callback gets null both when no text comes back and when the text is not valid
 * JSON, so callers have one failure case to handle.
 */
using System.Text.Json;
using Pexa;

// One request: its address, its typed query and its reply.
public sealed partial class PexaLog
{
    /// <summary>
    /// Both ids are escaped, so a slash in one cannot add a path segment.
    /// </summary>
    private string PathOf(string operation) => $"{operation}/{Escape(appToken)}/{Escape(clientId)}";

    private void Request<T>(string path, object?[] parameters, Action<T?> done) where T : Response =>
        Request(BuildUrl(baseUrl, path, parameters), done);

    private void Request<T>(string url, Action<T?> done) where T : Response => DoRequest(url, done).Forget();

    private async FrameTask DoRequest<T>(string url, Action<T?> done) where T : Response
    {
        Trace(url);
        done(await Wait.For(Web.GetText(url)) is { } body ? ReadReply<T>(body) : null);
    }

    private T? ReadReply<T>(string body) where T : Response
    {
        Trace(body);
        try
        {
            return Wire.FromJson<T>(body);
        }
        catch (JsonException error)
        {
            Engine.Log.Error($"The log server's reply cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Nothing cancels the wait, so the action must check the state again when it runs, as
    /// SessionStart and ProcessPending do.
    /// </summary>
    private static async FrameTask DelayCall(int seconds, Action action)
    {
        await Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// The slash is added here, so the base must come without one at its end.
    /// </summary>
    private static string BuildUrl(string baseUrl, string path, object?[]? parameters) =>
        BuildParams(parameters) is { Length: > 0 } query ? $"{baseUrl}/{path}?{query}" : $"{baseUrl}/{path}";

    private static string BuildParams(object?[]? parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach (var (name, value) in Wire.Pairs(parameters))
        {
            // Assigning through the indexer lets a name repeat, where Add would throw: "a", 1,
            // "b", 2, "a", 3 becomes a=_i3&b=_i2.
            values[Wire.Text(name)] = value;
        }

        return string.Join('&', values.Select(pair => $"{pair.Key}={ConvertValue(pair.Value)}"));
    }

    /// <summary>The prefix tells the server the type; a capital means a list. Plain text has none.</summary>
    private static string ConvertValue(object? value) => value switch
    {
        int => "_i" + Wire.Text(value),
        float => "_f" + Wire.Text(value),
        bool => "_b" + Wire.Text(value),
        long => "_l" + Wire.Text(value),
        double => "_d" + Wire.Text(value),
        IEnumerable<int> items => "_I" + Join(items),
        IEnumerable<float> items => "_F" + Join(items),
        IEnumerable<bool> items => "_B" + Join(items),
        IEnumerable<long> items => "_L" + Join(items),
        IEnumerable<double> items => "_D" + Join(items),
        IEnumerable<string> items => "_S" + Join(items.Select(Escape)),
        _ => Escape(value),
    };

    /// <summary>
    /// Strings arrive already escaped, so a semicolon inside one is %3B and cannot be taken for the
    /// separator.
    /// </summary>
    private static string Join<T>(IEnumerable<T> items) => string.Join(';', items.Select(item => Wire.Text(item)));

    private static string Escape(object? value) => Uri.EscapeDataString(Wire.Text(value));
}
