namespace Game;

/// <summary>The brain of a computer-controlled character. Minigames drive it with orders and listen for their completion.</summary>
public sealed class AI : Behaviour
{
    // A constant, though its published name has a field's prefix.
    private const float s_distanceThreshold = 0.2f;
    private const float WaitForDistanceTimeOut = 10;

    internal Character _character = null!;

    /// <summary>A child of the character that is kept level with the ground, so that a ramp does not look like a wall.</summary>
    internal Transform _characterFoward = null!;

    /// <summary>Radians a second.</summary>
    internal float _turnSpeed = 120;

    internal Vector2 _idleDurationRange = new(0.5f, 1);

    private readonly CharacterKCInputAI _inputAI = new();
    private readonly StateMachine<State> _stateMachine = new();
    private readonly AIStateIdle _stateIdle;
    private AIAvoidance _avoidance = null!;
    private Transform? _targetTransform;
    private Vector3 _targetPosition;

    public AI()
    {
        _stateIdle = new AIStateIdle(this) { eventComplete = () => EventIdleComplete?.Invoke() };
        _stateMachine.AddState(State.Idle, _stateIdle);
        _stateMachine.AddState(State.Chase, new AIStateChase(this) { eventComplete = () => EventChaseComplete?.Invoke() });
        _stateMachine.AddState(State.Stop);
        Stop();
    }

    public event Action? EventIdleComplete;

    /// <summary>The goal was reached, or the chase ran out of time; a listener cannot tell which.</summary>
    public event Action? EventChaseComplete;

    public enum State
    {
        Stop,
        Idle,
        Chase,
    }

    public Character Character => _character;

    public Transform CharacterFoward => _characterFoward;

    public AIAvoidance Avoidance => _avoidance;

    public StateMachine<State> StateMachine => _stateMachine;

    public Vector3 PositionGoal => _targetTransform.IsAlive() ? _targetTransform.Position : _targetPosition;

    public bool IsJumping => _inputAI.jump;

    /// <summary>Keeps walking to the last goal, and reports after a random time.</summary>
    public void Idle()
    {
        _stateIdle.Construct(_idleDurationRange.RandomWithin(), null, 0);
        _stateMachine.CurrentState = State.Idle;
    }

    public void IdleWaitForDistance(Transform target, float distance)
    {
        _stateIdle.Construct(WaitForDistanceTimeOut, target, distance);
        _stateMachine.CurrentState = State.Idle;
    }

    public void Chase(Transform target) => Chase(target, target.Position);

    public void Chase(Vector3 targetPosition) => Chase(null, targetPosition);

    public void Stop()
    {
        _stateMachine.CurrentState = State.Stop;
        _inputAI.moveVector = Vector3.Zero;
        _inputAI.jump = false;
    }

    public void Win()
    {
        Stop();
        _character.Win();
    }

    public void SetIdleDurationRange(Vector2 range) => _idleDurationRange = range;

    public void JumpIfNecessery()
    {
        var motor = _character.Motor;
        if (motor.Ground.IsStable)
        {
            _characterFoward.Rotation = Quaternion.LookRotation(motor.Forward.OnPlane(motor.Ground.Normal));
        }

        _inputAI.jump = motor.Ground.IsStable && (_avoidance.IsObstacleAhead() || _avoidance.IsFallAhead());
    }

    public bool MoveToGoal() => MoveTo(PositionGoal);

    /// <summary>Steers for one frame. True once the destination is within reach, whatever its height.</summary>
    public bool MoveTo(Vector3 destination)
    {
        var way = destination - _character.Transform.Position;
        if (MathF.Abs(way.X) < s_distanceThreshold && MathF.Abs(way.Z) < s_distanceThreshold)
        {
            _inputAI.moveVector = Vector3.Zero;
            return true;
        }

        var forward = _character.Motor.Forward;
        var maxDegrees = _turnSpeed * Clock.Delta * Maths.RadToDeg;
        var turn = Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(forward, way), maxDegrees);
        _inputAI.lookVector = _inputAI.moveVector = (turn * forward).Flat;
        return false;
    }

    protected override void OnStart()
    {
        _avoidance = Require<AIAvoidance>();
        _character.EventDie += Stop;
        _character.EventRevive += () => _stateMachine.CurrentState = State.Idle;
        _character.RendererComp.LoadSkin(Rng.Game.Pick(FactoryCharacter.Skins)).Forget();
    }

    protected override void OnUpdate()
    {
        _stateMachine.Update();
        _character.Controller.SetInputs(_inputAI);
    }

    private void Chase(Transform? target, Vector3 position)
    {
        (_targetTransform, _targetPosition) = (target, position);
        _stateMachine.CurrentState = State.Chase;
    }
}
