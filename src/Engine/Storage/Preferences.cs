using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small values kept by key in the data folder. They are written on pause, on quit and on <see cref="Save"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static bool s_hasChanged;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    private static Dictionary<string, string?> Values => field ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        s_hasChanged = true;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A failure is logged as a warning, and the next save tries again.</summary>
    public static void Save()
    {
        if (!s_hasChanged) return;

        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
            s_hasChanged = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }

    /// <summary>A file that is not a table of texts is set aside, and the preferences start afresh.</summary>
    private static Dictionary<string, string?> Read()
    {
        if (!File.Exists(FilePath)) return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {failure.Message}");
            return [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The preferences could not be read and start afresh: {failure.Message}");
            AtomicFile.SetAside(FilePath);
            return [];
        }
    }
}
