namespace KyFramework.Vibration;

/// <summary>The way to a handheld's own classes. A desktop has none.</summary>
public interface IPlatformBridge
{
    bool IsAndroid { get; }

    /// <summary>The one vibration that every handheld offers.</summary>
    void VibrateDefault();

    IPlatformObject FindClass(string name);

    IPlatformObject? CurrentActivity();
}

/// <summary>A handle of a platform class or object; disposing releases it. On a class, members are the static ones.</summary>
public interface IPlatformObject : IDisposable
{
    T Get<T>(string field);

    T Call<T>(string method, params object[] arguments);

    void Call(string method, params object[] arguments);
}
