namespace Engine;

/// <summary>
/// A piece of an object, told of the moments of its life. One that also acts every frame is a <see cref="Behaviour"/>.
/// An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    [Authored] private bool _enabled = true;
    private bool _isAwake;
    private bool _isEnding;

    public GameObject GameObject { get; private set; } = null!;

    public override Transform Transform => GameObject.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isAwake) Sync();
        }
    }

    /// <summary>True from the enable hook to the disable hook: enabled, on an object that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc cref="GameObject.Get{T}"/>
    public T? Get<T>() where T : class => GameObject.Get<T>();

    /// <inheritdoc cref="GameObject.Require{T}"/>
    public T Require<T>() where T : class => GameObject.Require<T>();

    /// <inheritdoc cref="GameObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="GameObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => GameObject.GetInParents<T>();

    /// <summary>Removes this component alone; its object stays.</summary>
    public override void DestroyNow()
    {
        if (_isEnding) return;

        BeginEnding();
        RaiseDestroy();
        MarkDestroyed();
        GameObject.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {GameObject}";

    /// <summary>Once, when the object is first active in the world, with all links of its tree in place.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Also runs before a running component is destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs for every component that woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    private protected virtual void OnBeganRunning()
    {
    }

    internal void AttachTo(GameObject owner)
    {
        if (GameObject != null) throw new InvalidOperationException($"{this} cannot also be added to {owner}.");
        GameObject = owner;
    }

    /// <summary>Runs whichever hooks are due. Each call reads the state afresh, so hooks may switch things on and off.</summary>
    internal void Sync()
    {
        if (!_isAwake && !_isEnding && GameObject.IsActive)
        {
            _isAwake = true;
            Log.Guard(this, static self => self.OnWake());
        }

        bool shouldRun = _isAwake && !_isEnding && _enabled && GameObject.IsActive;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            OnBeganRunning();
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void BeginEnding()
    {
        _isEnding = true;
        Sync();
    }

    internal void RaiseDestroy()
    {
        if (!_isAwake) return;

        _isAwake = false;
        Log.Guard(this, static self => self.OnDestroy());
    }
}
