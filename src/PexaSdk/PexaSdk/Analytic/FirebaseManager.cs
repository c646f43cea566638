/*
 * Starts analytics, fetches the remote configuration and reads single remote values by type. Init
 * returns without waiting for _InitFirebase, which checks the dependencies and, only if they are
 * available, logs the login and starts FetchDataAsync. When the fetch steps are over,
 * LoadRemoteConfig replaces RemoteConfig.CONFIG and raises eventRemoteConfigLoaded. The typed
 * getters ask the service itself, not RemoteConfig.CONFIG, and give the caller's default when no
 * usable value is found.
 */
using System.Globalization;

namespace Pexa;

/// <summary>Starts the analytics service in the background and applies the remote configuration that it fetches.</summary>
public static class FirebaseManager
{
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromSeconds(1);

    public static bool firebaseInitialized;

    /// <summary>What <see cref="GetStringValueConfig"/> falls back on when the service cannot be read.</summary>
    public static Dictionary<string, object> defaultConfig = [];

    /// <summary>
    /// Raised after each load that succeeds, and not when the values are rejected. A handler added
    /// after a load is not called for it.
    /// </summary>
    public static event Action? eventRemoteConfigLoaded;

    private static IRemoteValues Remote => Providers.Analytics.RemoteValues;

    public static void Init() => _InitFirebase().Forget();

    public static void Log(string key)
    {
        // Events that come before the dependency check has passed are dropped, not queued.
        if (firebaseInitialized) Providers.Analytics.LogEvent(key, new AnalyticsParameter("success", 1));
    }

    public static void EventLogin() => Providers.Analytics.LogEvent(IAnalyticsService.LoginEvent);

    public static void InitRemoteConfig()
    {
        Engine.Log.Info("InitRemoteConfig");
        FetchDataAsync().Forget();
    }

    public static async FrameTask FetchDataAsync()
    {
        Engine.Log.Info("Firebase Fetching Data...");
        // The steps run one at a time, so the timeout and interval are set before the fetch that
        // they govern. LoadRemoteConfig follows even if a step has failed.
        await Attempt(Remote.Configure(FetchTimeout, MinimumFetchInterval));
        await Attempt(Remote.SetDefaults(new Dictionary<string, string>()));
        await Attempt(Remote.FetchAndActivate());
        LoadRemoteConfig();
    }

    public static void LoadRemoteConfig()
    {
        Engine.Log.Info("LoadRemoteConfig");
        try
        {
            // Assigned only once From has returned, so a malformed value leaves the whole previous
            // configuration in force. Exceptions of other types pass to the caller.
            RemoteConfig.CONFIG = RemoteConfig.From(Remote);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Engine.Log.Warning($"The remote configuration is ignored: {error.Message}");
            return;
        }

        // Decoded before the event is raised, so that its handlers find the decoded data.
        RemoteConfig.CONFIG.DecodeData();
        Engine.Log.Info("LoadRemoteConfig Complete: " + Wire.ToJson(RemoteConfig.CONFIG));
        eventRemoteConfigLoaded?.Invoke();
    }

    public static string GetStringValueConfig(string key, string def)
    {
        try
        {
            // An empty text counts as a missing value and gives def.
            return Remote.GetText(key) is { Length: > 0 } text ? text : def;
        }
        catch (Exception)
        {
            return defaultConfig.TryGetValue(key, out var fallback) ? Wire.Text(fallback) : def;
        }
    }

    public static int GetIntValueConfig(string key, int def) => (int)GetValueConfig<long>(key, def);

    public static bool GetBoolValueConfig(string key, bool def) => GetValueConfig(key, def);

    public static float GetFloatValueConfig(string key, float def) => (float)GetValueConfig<double>(key, def);

    /// <summary>
    /// The empty default cannot be parsed, so a missing key ends in def. So does text of the wrong
    /// form: "1.5" read as an int, or "1" read as a bool. The invariant culture reads "0.5" alike
    /// on devices of any language.
    /// </summary>
    private static T GetValueConfig<T>(string key, T def) where T : struct, IParsable<T> =>
        T.TryParse(GetStringValueConfig(key, ""), CultureInfo.InvariantCulture, out var value) ? value : def;

    private static async FrameTask _InitFirebase()
    {
        Engine.Log.Info("FirebaseManager Init");
        var status = await Wait.For(Providers.Analytics.CheckDependencies());
        Engine.Log.Info($"InitFirebase Success: {status}");
        firebaseInitialized = status == DependencyStatus.Available;
        if (!firebaseInitialized)
        {
            Engine.Log.Warning($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        EventLogin();
        InitRemoteConfig();
    }

    /// <summary>Waits for a step of the fetch. Its failure stops nothing: the values of an earlier run may still be active.</summary>
    private static async FrameTask Attempt(Task step)
    {
        // Polls instead of awaiting the task, which would rethrow its failure here. A cancelled
        // task has no Exception and passes without a warning.
        await Wait.Until(() => step.IsCompleted);
        if (step.Exception is { } failure) Engine.Log.Warning($"Fetching the remote configuration: {failure.GetBaseException().Message}");
    }
}
