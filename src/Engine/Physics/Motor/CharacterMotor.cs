namespace Engine;

/// <summary>
/// Moves the capsule on its object as a controller asks: along the ground, up steps, never through anything solid.
/// The object's origin is the character's feet, and its scale must be 1.
/// </summary>
public sealed partial class CharacterMotor : Simulated
{
    /// <summary>The gap kept to everything solid, so that no cast starts in contact.</summary>
    private const float Skin = 0.01f;

    private CapsuleCollider? _capsule;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3? _moveTarget;
    private bool _isStepping;

    public IMotorController? Controller { get; set; }

    /// <summary>The steepest ground to stand on, in degrees.</summary>
    public float MaxSlope { get; set; } = 50;

    public float StepHeight { get; set; } = 0.35f;

    public bool SolvesCollisions { get; set; } = true;

    public bool SolvesGround { get; set; } = true;

    /// <summary>The character's own velocity, without that of the platform it rides.</summary>
    public Vector3 BaseVelocity { get; set; }

    public CapsuleCollider Capsule => _capsule ??= Require<CapsuleCollider>();

    /// <summary>Where the feet are; within a step, where they have got to. Setting it moves the character unchecked.</summary>
    public Vector3 Position
    {
        get => _isStepping ? _position : Transform.Position;
        set
        {
            if (_isStepping) _position = value;
            else Teleport(value, Rotation);
        }
    }

    public Quaternion Rotation => _isStepping ? _rotation : Transform.Rotation;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Places the character at once, enabled or not. It keeps its velocity.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Smoothing.Stop();
        (_position, _rotation, _moveTarget) = (position, rotation, null);
        Transform.SetPose(position, rotation);
        LeaveGround();
    }

    /// <summary>Has this step, or the next, move the character to a position in place of following its velocity.</summary>
    public void MoveTo(Vector3 position) => _moveTarget = position;

    public void SetCapsule(float radius, float height, float centreHeight) =>
        (Capsule.Radius, Capsule.Height, Capsule.Center) = (radius, height, new Vector3(0, centreHeight, 0));

    /// <summary>The unit direction along a surface that, seen from above, is the given one.</summary>
    public Vector3 TangentTo(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, Up)).Normalized;

    internal override void Step(float deltaTime)
    {
        (_position, _rotation, _isStepping) = (Transform.Position, Transform.Rotation, true);
        _gathered = null;
        try
        {
            Simulate(deltaTime);
            Smoothing.MoveTo(_position, _rotation);
        }
        finally
        {
            _isStepping = false;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _foothold = null;
    }

    private void Simulate(float deltaTime)
    {
        Ride(deltaTime);
        Controller?.BeforeCharacterUpdate(deltaTime);
        if (SolvesCollisions) LeaveOverlaps();
        UpdateGround(deltaTime);
        Controller?.PostGroundingUpdate(deltaTime);

        Quaternion rotation = _rotation;
        Controller?.UpdateRotation(ref rotation, deltaTime);
        _rotation = Quaternion.Normalize(rotation);

        Vector3 velocity = BaseVelocity;
        Controller?.UpdateVelocity(ref velocity, deltaTime);
        Vector3 travel = _moveTarget - _position ?? velocity * deltaTime;
        _moveTarget = null;
        if (SolvesCollisions) Slide(travel, ref velocity, IsWalking ? Gait.Walking : Gait.Flying);
        else _position += travel;
        BaseVelocity = velocity;

        TakeFoothold();
        Controller?.AfterCharacterUpdate(deltaTime);
    }
}
