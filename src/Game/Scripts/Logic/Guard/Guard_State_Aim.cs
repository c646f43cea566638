namespace Game;

/// <summary>Follows the target with the sight for the guard's aim time.</summary>
public sealed class Guard_State_Aim(Guard guard) : IStateMachine
{
    private readonly Guard _guard = guard;
    private float _time;

    public event Action? EventComplete;

    public void Init() { }

    public void OnStart()
    {
        _time = _guard.AimDuration;
        _guard.Animator.PlayAim();
    }

    public void OnUpdate()
    {
        _time -= Clock.Delta;
        _guard.AimAtTarget();
        if (_time <= 0) EventComplete?.Invoke();
    }

    public void OnStop() { }
}
