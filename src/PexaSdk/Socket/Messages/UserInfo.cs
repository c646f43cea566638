using System.Globalization;

namespace com.pexa.sdk.message;

/// <summary>A player as the server knows them. Each reader gives its default for a property that is absent or does not parse.</summary>
public sealed class UserInfo
{
    public string? id;
    public int rank;
    public string? country;
    public Dictionary<string, string>? properties;

    public string GetProperty(string key, string def) => properties?.GetValueOrDefault(key) ?? def;

    public int GetIntProperty(string key, int def) => Parse(key, def);

    public float GetFloatProperty(string key, float def) => Parse(key, def);

    public double GetDoubleProperty(string key, double def) => Parse(key, def);

    public bool GetBooleanProperty(string key, bool def) => Parse(key, def);

    private T Parse<T>(string key, T def) where T : struct, IParsable<T> =>
        T.TryParse(GetProperty(key, ""), CultureInfo.InvariantCulture, out var value) ? value : def;
}
