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

    /// <summary>A solid collider of this object began to touch another, as hard as the impulse says.</summary>
    protected internal virtual void OnContact(Collider other, float impulse)
    {
    }

    /// <summary>A collider of this object began to overlap another, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Not raised for a collider that is disabled or destroyed while it overlaps.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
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
