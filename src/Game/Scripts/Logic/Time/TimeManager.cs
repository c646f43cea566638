namespace Game;

/// <summary>Result panels stop game time; every change of scene sets it running again.</summary>
public static class TimeManager
{
    public static void Pause() => Clock.Scale = 0;

    public static void Resume() => Clock.Scale = 1;

    /// <summary>A start-up hook, for after the first scene has loaded.</summary>
    internal static void InitOnStartup() => MonoCallback.Instance!.EventActiveSceneChanged += (_, _) => Resume();
}
