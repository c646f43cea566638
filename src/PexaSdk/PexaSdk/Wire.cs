using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pexa;

/// <summary>How the SDK writes and reads what it exchanges with servers: the same on every device, whatever its language.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions JsonFormat = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, JsonFormat);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, JsonFormat);

    public static object? FromJson(string json, Type type) => JsonSerializer.Deserialize(json, type, JsonFormat);

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Whether a flat list holds one or more pairs and nothing left over.</summary>
    public static bool IsWholePairs(object?[]? flat) => flat is { Length: > 0 } && flat.Length % 2 == 0;

    /// <summary>Reads name, value, name, value, ... as pairs. An odd last item is left out.</summary>
    public static IEnumerable<(object? Name, object? Value)> Pairs(object?[]? flat) =>
        (flat ?? []).Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]));

    public static IEnumerable<KeyValuePair<string, string>> TextPairs(object?[]? flat) =>
        Pairs(flat).Select(pair => KeyValuePair.Create(Text(pair.Name), Text(pair.Value)));
}
