using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Pexa;
using Services;

namespace PerilPark;

/// <summary>The contents of settings.json: the addresses and keys of the services outside the game.</summary>
public sealed record Settings
{
    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>While it is empty, the log-server client stays off.</summary>
    public string LogServerUrl { get; init; } = "";

    /// <summary>A file or an address that gives a JSON object of text values.</summary>
    public string RemoteConfig { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    /// <summary>The key of the encrypted preference record.</summary>
    public string PrefKey { get; init; } = "";

    public PexaConfig Pexa { get; init; } = new();

    /// <summary>Reads the file beside the executable, and lays another over it key by key, also within "pexa".</summary>
    /// <exception cref="LaunchException">A file is unreadable or malformed, or has a key that means nothing.</exception>
    public static Settings Load(string? overlayPath)
    {
        JsonObject merged = [];
        var shipped = LayOver(merged, Path.Combine(AppContext.BaseDirectory, "settings.json"));
        return overlayPath is null ? shipped : LayOver(merged, overlayPath);
    }

    private static Settings LayOver(JsonObject merged, string path)
    {
        try
        {
            Merge(merged, JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("It must hold a JSON object."));
            var settings = merged.Deserialize<Settings>(s_format)!;
            return settings.LogServerUrl.Length == 0 || Web.IsPrivateAddress(settings.LogServerUrl)
                ? settings
                : throw new JsonException("logServerUrl must be HTTPS, or HTTP on loopback.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot use the settings file \"{path}\": {failure.Message}");
        }
    }

    private static void Merge(JsonObject under, JsonObject over)
    {
        foreach (var (key, value) in over)
        {
            if (under[key] is JsonObject inner && value is JsonObject innerOver)
                Merge(inner, innerOver);
            else
                under[key] = value?.DeepClone();
        }
    }
}
