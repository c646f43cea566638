/*
 * Turns a press into a take-off when the ground, or the time since it was left, allows one. A
 * request is only noted; the jump is tried in each movement step, after running or falling and
 * before the jetpack. The timekeeping relies on what that try decided, so it has to follow it.
 */
namespace Game;

// Jumping, forgiven both for a press that comes early and for one that comes late.
public sealed partial class CharacterKC
{
    private const float TakeOffSeconds = 0.1f;

    internal bool _jumpAllowedWhenSliding;
    internal float _jumpUpSpeed = 11;
    internal float _jumpScalableForwardSpeed;

    /// <summary>Seconds that a request waits for the ground.</summary>
    internal float _jumpPreGroundingGraceTime = 0.5f;

    /// <summary>Seconds after leaving the ground in which a jump still works.</summary>
    internal float _jumpPostGroundingGraceTime = 0.5f;

    private bool _jumpRequested;
    private bool _jumpConsumed;
    private bool _jumpedThisFrame;
    private float _jumpTimeSinceRequested = float.PositiveInfinity;
    private float _jumpUpSpeedMultiple = 1;
    private float _timeSinceLastAbleToJump;

    /// <summary>Raised at each take-off.</summary>
    public event Action? EventJump;

    public float jumpUpSpeed
    {
        get => _jumpUpSpeed;
        set => _jumpUpSpeed = value;
    }

    public float jumpUpSpeedMultiple
    {
        get => _jumpUpSpeedMultiple;
        set => _jumpUpSpeedMultiple = value;
    }

    private bool IsOnJumpableGround => _jumpAllowedWhenSliding ? _motor.Ground.Found : _motor.Ground.IsStable;

    private void RequestJump() => (_jumpRequested, _jumpTimeSinceRequested) = (true, 0);

    private Vector3 Jump(Vector3 velocity, float deltaTime)
    {
        _jumpTimeSinceRequested += deltaTime;
        // With a grace of 0.5, a jump still works 0.3 seconds after walking off an edge; the
        // consumed flag keeps that grace from giving a second jump in the air.
        bool isAble = IsOnJumpableGround || _timeSinceLastAbleToJump <= _jumpPostGroundingGraceTime;
        _jumpedThisFrame = _jumpRequested && !_jumpConsumed && isAble;
        if (!_jumpedThisFrame) return velocity;

        Vector3 direction = _motor.Ground is { Found: true, IsStable: false } ? _motor.Ground.Normal : _motor.Up;
        // Otherwise snapping could pull the character straight back to the ground.
        _motor.SkipGroundSnapping(TakeOffSeconds);
        // The old vertical speed is dropped, so a jump is as strong when falling as when standing.
        velocity = velocity.OnPlane(_motor.Up) + direction * _jumpUpSpeed * _jumpUpSpeedMultiple;
        (_jumpRequested, _jumpConsumed) = (false, true);
        EventJump?.Invoke();
        return velocity + _moveInputVector * _jumpScalableForwardSpeed;
    }

    private void KeepJumpTimes(float deltaTime)
    {
        if (_jumpTimeSinceRequested > _jumpPreGroundingGraceTime) _jumpRequested = false;
        // The ground can still be found in the step of the take-off, and must not allow another
        // jump then.
        if (IsOnJumpableGround && !_jumpedThisFrame) _jumpConsumed = false;
        _timeSinceLastAbleToJump = IsOnJumpableGround ? 0 : _timeSinceLastAbleToJump + deltaTime;
    }
}
