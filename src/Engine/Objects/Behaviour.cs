namespace Engine;

/// <summary>A component that takes part in the frame. Behaviours are called in the order in which they started.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; private set; }

    /// <summary>Once, after waking and before the first update, so that whoever made the object can construct it in between.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each physics step, while <see cref="Clock.Delta"/> gives the fixed step.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>After tweens, tasks and animation; before the cameras.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>When the application quits, before anything is destroyed.</summary>
    protected internal virtual void OnQuit()
    {
    }

    private protected override void OnBeganRunning()
    {
        if (!HasStarted) Behaviours.QueueStart(this);
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }
}
