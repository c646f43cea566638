namespace KyFramework;

/// <summary>
/// A component that the frame hub ticks, in order of registration, while it is started and enabled.
/// Overrides of the start, enable and disable hooks must call the base.
/// </summary>
public class MonoBase : Behaviour
{
    private bool _isStarted;

    // Made once, since pooled components register over and over.
    private Action? _tick;
    private Action? _lateTick;
    private Action? _fixedTick;

    public GameObject GameObjectCached => GameObject;

    public Transform TransformCached => Transform;

    protected override void OnEnable()
    {
        if (_isStarted)
            RegisterTick();
    }

    protected override void OnDisable() => UnregisterTick();

    protected override void OnStart()
    {
        _isStarted = true;
        RegisterTick();
    }

    protected virtual void Tick()
    {
    }

    protected virtual void LateTick()
    {
    }

    protected virtual void FixedTick()
    {
    }

    private void RegisterTick()
    {
        if (MonoCallback.Instance is not { } hub)
            return;

        hub.EventUpdate += _tick ??= Tick;
        hub.EventLateUpdate += _lateTick ??= LateTick;
        hub.EventFixedUpdate += _fixedTick ??= FixedTick;
    }

    private void UnregisterTick()
    {
        if (MonoCallback.Instance is not { } hub)
            return;

        hub.EventUpdate -= _tick;
        hub.EventLateUpdate -= _lateTick;
        hub.EventFixedUpdate -= _fixedTick;
    }
}
