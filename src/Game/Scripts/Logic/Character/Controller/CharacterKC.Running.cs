namespace Game;

// Running on the ground and steering in the air. A sharpness is the rate per second at which a value nears its target.
public sealed partial class CharacterKC
{
    internal float _stableMoveSpeedMax = 4.5f;
    internal float _stableMoveSharpness = 1000;
    internal float _airMoveSpeedMax = 4.5f;
    internal float _airAccelerationSpeed = 1000;
    internal float _airDrag = 0.1f;
    internal Vector3 _gravity = new(0, -30, 0);

    private Vector3 _internalVelocityAdd;

    public float stableMoveSpeedMax
    {
        get => _stableMoveSpeedMax;
        set => _stableMoveSpeedMax = value;
    }

    public float airMoveSpeedMax
    {
        get => _airMoveSpeedMax;
        set => _airMoveSpeedMax = value;
    }

    public Vector3 gravity
    {
        get => _gravity;
        set => _gravity = value;
    }

    /// <summary>Pushes the character once, in the next step. A climber holds on.</summary>
    public void AddVelocity(Vector3 velocity)
    {
        if (!IsClimbing) _internalVelocityAdd += velocity;
    }

    private Vector3 Move(Vector3 velocity, float deltaTime)
    {
        velocity = _motor.Ground.IsStable ? Run(velocity, deltaTime) : Fall(velocity, deltaTime);
        velocity = Jump(velocity, deltaTime);
        velocity = UseJetpack(velocity, deltaTime) + _internalVelocityAdd;
        _internalVelocityAdd = Vector3.Zero;
        return velocity;
    }

    private Vector3 Run(Vector3 velocity, float deltaTime)
    {
        Vector3 normal = _motor.Ground.Normal;
        Vector3 current = _motor.TangentTo(velocity, normal) * velocity.Length();
        Vector3 target = _motor.TangentTo(_moveInputVector, normal) * _moveInputVector.Length() * _stableMoveSpeedMax;
        return Vector3.Lerp(current, target, Maths.Damping(_stableMoveSharpness, deltaTime));
    }

    private Vector3 Fall(Vector3 velocity, float deltaTime)
    {
        if (_moveInputVector != Vector3.Zero) velocity += Steering(velocity, deltaTime);
        return (velocity + _gravity * deltaTime) / (1 + _airDrag * deltaTime);
    }

    private Vector3 Steering(Vector3 velocity, float deltaTime)
    {
        Vector3 up = _motor.Up;
        Vector3 planar = velocity.OnPlane(up);
        Vector3 added = (planar + _moveInputVector * _airAccelerationSpeed * deltaTime).ClampLength(_airMoveSpeedMax) - planar;

        // Steering must not climb a slope that is too steep to stand on.
        bool isGainingOnSlope = _motor.Ground.Found && Vector3.Dot(velocity + added, added) > 0;
        return isGainingOnSlope ? added.OnPlane(_motor.Ground.Normal.OnPlane(up)) : added;
    }
}
