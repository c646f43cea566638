/*
 * Keeps a character's move and look wishes as world-space vectors and answers the motor's
 * callbacks from them. SetInputs, in a player's and a computer's form, fills the vectors, and the
 * motor's callbacks then read them to replace the rotation and velocity passed in by reference.
 * The state machine decides whether ladder code or ordinary movement supplies each answer, and its
 * change event keeps the animator and the motor's solving in line. OnWake has to run first, since
 * it adds the states and hands this controller to the motor.
 */
namespace Game;

/// <summary>Turns one input record a frame into the rotation and velocity that the character's motor asks for in every step.</summary>
public sealed partial class CharacterKC : MonoBase, IMotorController
{
    public enum State
    {
        Default,
        Climbing,
    }

    internal CharacterMotor _motor = null!;
    internal Collider[] _ignoredColliders = [];

    private readonly StateMachine<State> _stateMachine = new();
    private CharacterAnimator _animator = null!;
    private Vector3 _moveInputVector;
    private Vector3 _lookInputVector;

    public CharacterMotor motor => _motor;

    public State stateCurrent => _stateMachine.CurrentState;

    private bool IsClimbing => stateCurrent == State.Climbing;

    public void SetInputs(CharacterKCInputPlayer inputs)
    {
        Vector3 up = _motor.Up;
        Vector3 ahead = (inputs.cameraRotation * Vector3.Forward).OnPlane(up).Normalized;
        // A camera looking straight up or down leaves nothing of its forward vector on the ground
        // plane, so its up vector, which then lies in that plane, supplies the heading.
        if (ahead == Vector3.Zero) ahead = (inputs.cameraRotation * Vector3.Up).OnPlane(up).Normalized;

        // Axes of 1 and 1 have a length of about 1.41 and are cut to 1, so diagonals are no
        // faster, while a half push of 0.5 stays 0.5.
        Vector3 stick = new Vector3(inputs.moveAxisRight, 0, inputs.moveAxisForward).ClampLength(1);
        _moveInputVector = Quaternion.LookRotation(ahead, up) * stick;
        _lookInputVector = _orientationMethod == OrientationMethod.TowardsCamera ? ahead : _moveInputVector.Normalized;
        _jetPackEnable = inputs.jetpackDown;

        // A request only ages while the motor runs, so a press during a countdown would fire at the start.
        if (inputs.jumpDown && _motor.Enabled) RequestJump();
    }

    public void SetInputs(CharacterKCInputAI inputs)
    {
        _moveInputVector = inputs.moveVector.Flat.Normalized;
        _lookInputVector = inputs.lookVector;
        // A computer's request is withdrawn by the next record that does not repeat it, whereas a
        // player's press stays requested after its frame.
        if (inputs.jump) RequestJump();
        else _jumpRequested = false;
    }

    /// <summary>Ends a climb and forgets all motion, so that a revived character starts at rest.</summary>
    public void ResetMotion()
    {
        // Leaving the climb through the state machine lets OnStateChanged turn collision and
        // ground solving back on.
        if (IsClimbing) _stateMachine.CurrentState = State.Default;
        _motor.BaseVelocity = _internalVelocityAdd = Vector3.Zero;
        _jumpRequested = false;
    }

    public void BeforeCharacterUpdate(float deltaTime)
    {
        if (IsClimbing) FollowLadder();
        else ProbeForLadder();
    }

    public void PostGroundingUpdate(float deltaTime)
    {
        // The animator is told only when stability differs from the previous grounding, not in
        // each step.
        if (_motor.Ground.IsStable != _motor.LastGround.IsStable) _animator.SetJumping(!_motor.Ground.IsStable);
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime) =>
        rotation = IsClimbing ? FaceLadder(deltaTime) : StandUpright(FaceLookDirection(rotation, deltaTime), deltaTime);

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
        velocity = IsClimbing ? Climb(deltaTime) : Move(velocity, deltaTime);

    public void AfterCharacterUpdate(float deltaTime)
    {
        if (!IsClimbing) KeepJumpTimes(deltaTime);
    }

    public bool IsColliderValidForCollisions(Collider collider) => Array.IndexOf(_ignoredColliders, collider) < 0;

    protected override void OnWake()
    {
        _animator = Require<CharacterAnimator>();
        _stateMachine.AddState(State.Default);
        _stateMachine.AddState(State.Climbing);
        _stateMachine.OnStateChanged += OnStateChanged;
        _stateMachine.CurrentState = State.Default;
        // The motor gets its controller last, so its callbacks find the animator and a current
        // state in place.
        _motor.Controller = this;
    }

    protected override void Tick()
    {
        if (!_motor.Ground.IsStable) return;

        float forwardSpeed = ForwardPart(_motor.BaseVelocity);
        // Maps the speed from the range -max to max onto -1 to 1. With a top speed of 6, a speed
        // of 3 gives 0.75 and then 0.5, and standing still gives 0.
        _animator.SetVelocityZ(2 * Maths.InverseLerp(-_stableMoveSpeedMax, _stableMoveSpeedMax, forwardSpeed) - 1);
    }

    private void OnStateChanged()
    {
        _animator.SetClimbing(IsClimbing);
        // On a ladder the motor solves neither collisions nor ground, so the climbing code alone
        // decides where the character goes.
        _motor.SolvesCollisions = _motor.SolvesGround = !IsClimbing;
    }

    /// <summary>
    /// The method converts points, so the position is added first and cancels out again, leaving
    /// the vector along the character's own axes.
    /// </summary>
    private float ForwardPart(Vector3 vector) => Transform.InverseTransformPoint(Transform.Position + vector).Z;
}
