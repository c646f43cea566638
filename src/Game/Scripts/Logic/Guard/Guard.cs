namespace Game;

/// <summary>Aims at the character it is handed and then shoots it. It is free for the next from the moment it fires.</summary>
public sealed class Guard : MonoBase
{
    internal float _aimDuration = 0;

    /// <summary>From the start of the shooting animation to the kill.</summary>
    internal float _shootDelay = 0;
    internal float _shootDuration = 0;
    internal AudioConfig[]? _sfxShoot = null;
    internal AudioConfig? _sfxBulletImpact = null;
    internal GameObject? _vfxBulletImpact = null;

    private StateMachine<State>? _stateMachine;
    private Guard_Animator _animator = null!;
    private Guard_Laser _laser = null!;
    private Character? _target;

    public enum State
    {
        Idle,
        Aim,
        Shoot,
    }

    public Guard_Animator Animator => _animator;

    /// <summary>Null while the guard is free.</summary>
    public Character? Target => _target.IsAlive() ? _target : null;

    public float AimDuration => _aimDuration;

    public float ShootDelay => _shootDelay;

    public float ShootDuration => _shootDuration;

    /// <summary>Drops any earlier target and starts the aim afresh. The guard must have started.</summary>
    public void SetTarget(Character target)
    {
        _target = target;
        target.Highlight.Targeted();
        _stateMachine!.CurrentState = State.Aim;
    }

    public void StopAim() => _laser.StopAim();

    internal void AimAtTarget()
    {
        if (Target is not { } target) return;

        var direction = (target.Transform.Position - Transform.Position).Flat.Normalized;
        if (direction != Vector3.Zero) Transform.Rotation = Quaternion.LookRotation(direction);
        _laser.Aim(target.Transform);
    }

    internal void ShootTarget()
    {
        if (Target is not { } target) return;

        target.Kill();
        if (!_sfxShoot.IsNullOrEmpty()) AudioManager.Play(_sfxShoot.GetRandom()).SetPosition(Transform.Position);
        if (_sfxBulletImpact != null) AudioManager.Play(_sfxBulletImpact).SetPosition(target.Transform.Position);
        _vfxBulletImpact?.Clone(target.Transform.Position + _laser.EndOffset, _vfxBulletImpact.Transform.Rotation);
        _target = null;
    }

    protected override void OnWake()
    {
        _laser = Require<Guard_Laser>();
        _animator = Require<Guard_Animator>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var aim = new Guard_State_Aim(this);
        _stateMachine = new StateMachine<State>();
        _stateMachine.AddState(State.Idle, new Guard_State_Idle(this));
        _stateMachine.AddState(State.Aim, aim);
        _stateMachine.AddState(State.Shoot, new Guard_State_Shoot(this));
        aim.EventComplete += () => _stateMachine.CurrentState = State.Shoot;
    }

    protected override void Tick() => _stateMachine?.Update();
}
