/*
 * Turns the engine's update, late update, physics, pause, focus, quit and scene callbacks into C#
 * events. The three per-frame events keep their listeners in TickListeners and the others are
 * plain delegates. MonoBase components reach the hub through Instance, adding their ticks on start
 * or enable and taking them out on disable.
 */
namespace KyFramework;

/// <summary>The frame hub: re-raises the engine's callbacks as events that any code can listen to.</summary>
public sealed class MonoCallback : MonoSingleton<MonoCallback>
{
    private readonly TickListeners _update = new();
    private readonly TickListeners _lateUpdate = new();
    private readonly TickListeners _fixedUpdate = new();

    public event Action? EventUpdate
    {
        add => _update.Add(value);
        remove => _update.Remove(value);
    }

    public event Action? EventLateUpdate
    {
        add => _lateUpdate.Add(value);
        remove => _lateUpdate.Remove(value);
    }

    public event Action? EventFixedUpdate
    {
        add => _fixedUpdate.Add(value);
        remove => _fixedUpdate.Remove(value);
    }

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
        // Undoes the subscription made on waking; without it a scene change would still call into
        // a destroyed hub.
        Scenes.ActiveChanged -= RaiseActiveSceneChanged;
    }

    protected override void OnQuit()
    {
        // The base call empties the singleton slot first, so a MonoBase disabled by a quit
        // listener finds no hub and skips unregistering.
        base.OnQuit();
        EventApplicationQuit?.Invoke();
    }

    /// <summary>
    /// Raise walks a snapshot: a listener added during it waits for the next frame, and one removed
    /// during it is still called in this one.
    /// </summary>
    protected override void OnUpdate() => _update.Raise();

    protected override void OnLateUpdate() => _lateUpdate.Raise();

    protected override void OnPhysicsStep() => _fixedUpdate.Raise();

    protected override void OnPause(bool paused) => EventApplicationPause?.Invoke(paused);

    protected override void OnFocus(bool focused) => EventApplicationFocus?.Invoke(focused);

    private void RaiseActiveSceneChanged(Scene? previous, Scene current) => EventActiveSceneChanged?.Invoke(previous, current);
}
