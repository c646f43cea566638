/*
 * Runs one timer twice, first as the delay before the kill and then as the time after it, with
 * _isShot telling the two apart.
 */
namespace Game;

/// <summary>Keeps aiming through the shot delay, fires once, and then stands until the next target.</summary>
public sealed class Guard_State_Shoot(Guard guard) : IStateMachine
{
    private readonly Guard _guard = guard;
    private float _time;
    private bool _isShot;

    public event Action? EventComplete;

    public void Init() { }

    public void OnStart()
    {
        _guard.Animator.PlayShoot();
        _isShot = false;
        _time = _guard.ShootDelay;
    }

    public void OnUpdate()
    {
        _time -= Clock.Delta;
        _guard.AimAtTarget();
        if (_time > 0) return;

        if (_isShot)
        {
            // Raised on each further update until the state is left.
            EventComplete?.Invoke();
            return;
        }

        _isShot = true;
        _time = _guard.ShootDuration;
        // Clears the target, so later calls of AimAtTarget return early and leave the laser off.
        _guard.ShootTarget();
        _guard.StopAim();
    }

    public void OnStop() { }
}
