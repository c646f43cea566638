namespace KyFramework;

/// <summary>The frame hub: re-raises the engine's callbacks as events that any code can listen to.</summary>
public sealed class MonoCallback : MonoSingleton<MonoCallback>
{
    public event Action? EventUpdate;

    public event Action? EventLateUpdate;

    public event Action? EventFixedUpdate;

    public event Action<bool>? EventApplicationPause;

    public event Action<bool>? EventApplicationFocus;

    /// <summary>By the time this is raised, <see cref="MonoSingleton{T}.Instance"/> no longer gives the hub.</summary>
    public event Action? EventApplicationQuit;

    /// <summary>Given the previous scene and the current one.</summary>
    public event Action<Scene?, Scene>? EventActiveSceneChanged;

    protected override void OnWake()
    {
        base.OnWake();
        Scenes.ActiveChanged += RaiseActiveSceneChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.ActiveChanged -= RaiseActiveSceneChanged;
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        EventApplicationQuit?.Invoke();
    }

    protected override void OnUpdate() => EventUpdate?.Invoke();

    protected override void OnLateUpdate() => EventLateUpdate?.Invoke();

    protected override void OnPhysicsStep() => EventFixedUpdate?.Invoke();

    protected override void OnPause(bool paused) => EventApplicationPause?.Invoke(paused);

    protected override void OnFocus(bool focused) => EventApplicationFocus?.Invoke(focused);

    private void RaiseActiveSceneChanged(Scene? previous, Scene current) => EventActiveSceneChanged?.Invoke(previous, current);
}
