namespace Engine;

public enum ForceMode
{
    /// <summary>Acts for the length of the next step.</summary>
    Force,

    /// <summary>Acts at once.</summary>
    Impulse,
}

/// <summary>
/// A free body is debris: it falls, and bounces off solid colliders with the collider on its own object, but pushes nothing.
/// A kinematic one goes where it is put. An enabled motor on the same object overrides the body.
/// </summary>
public sealed partial class Rigidbody : Simulated
{
    private const float FastestSpin = 14;
    private const float SpinDrag = 0.4f;

    [Authored] private bool _isKinematic;
    private Vector3 _force, _torque;
    private CharacterMotor? _motor;

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (value) Velocity = AngularVelocity = _force = _torque = default;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Makes every collider of the body a swept one.</summary>
    public bool IsSwept { get; set; }

    public float Mass { get; set; } = 1;

    public float Bounciness { get; set; } = 0.35f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>In local space. Left empty, it is the middle of the collider.</summary>
    public Vector3? CenterOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    internal bool IsFree => !_isKinematic && IsRunning && _motor is not { IsRunning: true };

    /// <summary>Moves the body within a physics step; it is drawn gliding there.</summary>
    public void MovePosition(Vector3 position) => Smoothing.MoveTo(position, Rotation);

    public void MoveRotation(Quaternion rotation) => Smoothing.MoveTo(Position, Quaternion.Normalize(rotation));

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!_isKinematic) _force += mode == ForceMode.Impulse ? force / Clock.FixedDelta : force;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!_isKinematic) _torque += mode == ForceMode.Impulse ? torque / Clock.FixedDelta : torque;
    }

    /// <summary>Throws the body, tumbling, away from a centre. The force fades to nothing at the radius; 0 means no limit.</summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, ForceMode mode = ForceMode.Force)
    {
        const float Leverage = 0.08f;
        Vector3 away = WorldCentre(Get<Collider>()?.Measure().Hull) - centre;
        float strength = radius > 0 ? force * MathF.Max(0, 1 - away.Length() / radius) : force;
        Vector3 direction = away == Vector3.Zero ? Vector3.Up : Vector3.Normalize(away);
        AddForce(direction * strength, mode);
        AddTorque(Vector3.Cross(Vector3.Up, direction) * strength * Leverage, mode);
    }

    internal override void Step(float deltaTime)
    {
        if (!IsFree) return;

        ColliderProxy? proxy = Get<Collider>() is { IsTrigger: false } collider ? collider.Proxy : null;
        if (proxy is not null && StaysAsleep(proxy)) return;

        Convex? shape = proxy?.Collider.Measure().Hull;
        Vector3 centre = WorldCentre(shape);
        float inertia = Inertia(shape);
        Velocity += (_force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero)) * deltaTime;
        AngularVelocity = (AngularVelocity + _torque / (Mass * inertia) * deltaTime) / (1 + SpinDrag * deltaTime);
        AngularVelocity = AngularVelocity.ClampLength(FastestSpin);
        _force = _torque = default;

        Vector3 rebound = proxy is not null ? Collide(proxy, shape!.Value, centre, inertia, deltaTime) : default;
        Quaternion turn = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized, AngularVelocity.Length() * deltaTime);
        Vector3 position = centre + Velocity * deltaTime + turn * (Position - centre);
        Smoothing.MoveTo(position, Quaternion.Normalize(turn * Rotation));
        Velocity += rebound;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _motor = Get<CharacterMotor>();
        foreach (Collider collider in GameObject.GetAllInChildren<Collider>()) collider.Proxy?.FindBody();
    }

    /// <summary>Per kilogram, and the same about every axis: near enough for debris.</summary>
    private static float Inertia(Convex? shape)
    {
        float size = shape is { } hull ? hull.CoreBox.Extents.Length() + hull.Radius : 0.5f;
        return 0.3f * MathF.Max(size * size, 1e-3f);
    }

    private Vector3 WorldCentre(Convex? shape) =>
        CenterOfMass is { } local ? Transform.TransformPoint(local) : shape?.ToWorld(shape.Value.CoreBox.Centre) ?? Position;
}
