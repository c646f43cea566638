/*
 * Takes a climb through three phases. The probe finds a ladder ahead and starts the climb if the
 * input leads towards it; getting on then moves the motor to the climbing line. In the middle
 * phase the input sets the vertical velocity, while the height on the ladder decides when to let
 * go at the foot or step over the top. A jump or the loss of the ladder ends the climb in any
 * phase.
 */
namespace Game;

// Ladders: slide onto the climbing line, go up or down it, step over the top. Meanwhile the capsule passes through everything.
public sealed partial class CharacterKC
{
    public enum StateClimb
    {
        Enter,
        Middle,
        Exit,
    }

    private const float LadderReach = 0.1f;
    private const float LadderTurnSpeed = 10 * Maths.RadToDeg;
    private const float LadderEnterTolerance = 0.01f;
    private const float LadderExitTolerance = 0.1f;

    /// <summary>How far beyond the ladder's face the step over the top aims.</summary>
    private const float LadderExitStride = 0.1f;

    internal float _ladderClimbSpeed = 5;

    /// <summary>From the ladder's face to the climbing line.</summary>
    internal float _ladderClimbPadding = 0.2f;
    /// <summary>
    /// A share of the remaining way per second, not a distance per second.
    /// </summary>
    internal float _ladderEnterSpeed = 15;
    internal float _ladderExitSpeed = 15;

    private Ladder? _ladder;
    private Vector3 _ladderClimbDirection;
    private Vector3 _ladderClimbLocalPoint;
    private StateClimb _stateClimb;

    private void ProbeForLadder()
    {
        float reach = _motor.Capsule.Radius + LadderReach;
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out RayHit hit, reach, FactoryConfig.layerMaskLadder)) return;

        _ladder = hit.Collider.Get<Ladder>();
        if (_ladder is null) return;

        _ladderClimbDirection = -hit.Normal.Flat;
        // Kept in the ladder's space, so that the climbing line moves along with the ladder.
        _ladderClimbLocalPoint = _ladder.Transform.InverseTransformPoint(hit.Point + hit.Normal * _ladderClimbPadding);
        // Input at 60 degrees to the ladder's direction gets on; at 90, along its face, it does
        // not.
        if (_moveInputVector == Vector3.Zero || Vector3.Angle(_moveInputVector, _ladderClimbDirection) >= 90) return;

        _stateMachine.CurrentState = State.Climbing;
        _stateClimb = StateClimb.Enter;
    }

    private void FollowLadder()
    {
        if (!_ladder.IsAlive())
        {
            _stateMachine.CurrentState = State.Default;
            return;
        }

        if (_stateClimb != StateClimb.Middle) return;

        float height = _ladder.Transform.InverseTransformPoint(_motor.Position).Y;
        _animator.SetClimbY(height);
        // On a ladder of height 3, the climber lets go at 0 and starts the step over the top just
        // above 3.
        if (height <= 0)
        {
            _stateMachine.CurrentState = State.Default;
        }
        else if (height > _ladder.height)
        {
            _stateClimb = StateClimb.Exit;
            _animator.SetJumping(false);
            _animator.SetClimbing(false);
        }
    }

    private Quaternion FaceLadder(float deltaTime)
    {
        // Turns the shorter way, by about 11.5 degrees at most in a step of 0.02 seconds: from yaw
        // 350 towards 10 it reaches 361.5, and the next step covers the rest.
        float yaw = _motor.Forward.Yaw;
        float turn = Maths.MoveTowards(0, Maths.DeltaAngle(yaw, _ladderClimbDirection.Yaw), LadderTurnSpeed * deltaTime);
        return Quaternion.Euler(0, yaw + turn, 0);
    }

    private Vector3 Climb(float deltaTime)
    {
        Ladder ladder = _ladder!;
        if (_jumpRequested)
        {
            // Used up here, or the same press would ask for another jump after letting go.
            _jumpRequested = false;
            _animator.SetJumping(true);
            _stateMachine.CurrentState = State.Default;
            return -ladder.Transform.Forward * _stableMoveSpeedMax;
        }

        if (_stateClimb == StateClimb.Middle)
            return Vector3.Up * ForwardPart(_moveInputVector) * _ladderClimbSpeed * Maths.Damping(_stableMoveSharpness, deltaTime);

        if (_stateClimb == StateClimb.Enter) GetOn(ladder, deltaTime);
        else StepOverTop(ladder, deltaTime);
        // Getting on and stepping over place the motor directly, so no velocity may add to that.
        return Vector3.Zero;
    }

    private void GetOn(Ladder ladder, float deltaTime)
    {
        float foot = ladder.Transform.Position.Y;
        Vector3 target = ladder.Transform.TransformPoint(_ladderClimbLocalPoint);
        // Gets on at the climber's own height, within the ladder: with the foot at 2 and a height
        // of 4, 1.5 becomes 2 and 3 stays 3.
        target.Y = Math.Clamp(_motor.Position.Y, foot, foot + ladder.height);
        if (Approach(target, _ladderEnterSpeed * deltaTime) <= LadderEnterTolerance) _stateClimb = StateClimb.Middle;
    }

    private void StepOverTop(Ladder ladder, float deltaTime)
    {
        _ladderClimbLocalPoint.Y = ladder.height;
        Vector3 top = ladder.Transform.TransformPoint(_ladderClimbLocalPoint);
        Vector3 target = top + _ladderClimbDirection * (_ladderClimbPadding + LadderExitStride);
        if (Approach(target, _ladderExitSpeed * deltaTime) <= LadderExitTolerance) _stateMachine.CurrentState = State.Default;
    }

    /// <summary>Has the motor cover a share of the way, and tells how long the whole way is.</summary>
    private float Approach(Vector3 target, float share)
    {
        // At speed 15 and steps of 0.02 seconds the share is 0.3, so a distance of 1 shrinks to
        // 0.7, then 0.49. It never quite reaches zero, hence the tolerances.
        _motor.MoveTo(Vector3.Lerp(_motor.Position, target, Maths.Clamp01(share)));
        return Vector3.Distance(_motor.Position, target);
    }
}
