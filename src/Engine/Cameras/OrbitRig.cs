namespace Engine;

/// <summary>
/// Circles what it follows on a shell through three orbits. It starts behind its target and then keeps its own heading,
/// whichever way the target turns, but it leans with the target's up axis.
/// </summary>
public sealed partial class OrbitRig : VirtualCamera
{
    private const int ElevationSearchSteps = 12;

    /// <summary>How often a resting place is swung again at most, and how near two swings come for it to stand.</summary>
    private const int RestSwings = 8;
    private const float RestTolerance = 0.01f;

    private Quaternion? _frame;
    private Vector3 _pivot;
    private (Vector3 Position, Quaternion Rotation) _placement = (Vector3.Zero, Quaternion.Identity);
    private bool _isPlacementNew;
    private float _settleLeft;

    public Transform? Follow { get; set; }

    /// <summary>How far above the followed transform the centre of the orbits lies.</summary>
    public float FollowHeight { get; set; }

    /// <summary>Top, middle and bottom.</summary>
    public Orbit[] Orbits { get; set; } = [new(8, 4), new(3, 8), new(0, 5)];

    /// <summary>The heading in degrees.</summary>
    public OrbitAxis Horizontal { get; set; } = new() { Gain = 1 };

    /// <summary>From 0 on the bottom orbit to 1 on the top one.</summary>
    public OrbitAxis Vertical { get; set; } = new() { Value = 0.5f, Gain = -0.01f };

    /// <summary>Degrees by which the view is tipped up, to put the target low in the picture and show more of what lies ahead.</summary>
    public float Lift { get; set; }

    /// <summary>How keenly it keeps up over the ground.</summary>
    public float LevelSharpness { get; set; } = 12;

    /// <summary>How keenly it keeps up in height and in lean; low, so that a jump does not jolt the view.</summary>
    public float UpSharpness { get; set; } = 5;

    /// <summary>It never trails by more than this, not in a long fall and not after a teleport.</summary>
    public float MaxLag { get; set; } = 1.4f;

    /// <summary>How long it takes from a forced placement back into its orbit.</summary>
    public float SettleSeconds { get; set; } = 0.7f;

    /// <summary>Puts the camera here at once. It takes its heading and height from the position, and settles into that orbit.</summary>
    public void ForcePlacement(Vector3 position, Quaternion rotation) => (_placement, _isPlacementNew) = ((position, rotation), true);

    /// <summary>
    /// Where it comes to rest behind a target whose focus is here, once placed from this position: on the orbit at that heading and
    /// height, swung and drawn in out of the scenery as it would do itself, and placed there it stays. Nothing is moved.
    /// </summary>
    public Vector3 RestingPlace(Vector3 focus, Vector3 placement)
    {
        // Placed where it was swung to, it takes the orbit at that new height and may swing again, up a wall or down under a roof:
        // it rests only where a swing takes it no further.
        var place = placement;
        for (int swing = 0; swing < RestSwings; swing++)
        {
            var next = SwungFrom(focus, place);
            if (Vector3.Distance(next, place) < RestTolerance) return next;

            place = next;
        }

        return place;
    }

    private Vector3 SwungFrom(Vector3 focus, Vector3 placement)
    {
        var up = Follow.IsAlive() ? Follow.Up : Vector3.Up;
        var from = placement - focus;
        var back = from.OnPlane(up);
        if (back == Vector3.Zero) return placement;

        var orbit = OrbitAt(ValueAtElevation(MathF.Atan2(Vector3.Dot(from, up), back.Length())));
        var arm = up * orbit.Height + back.Normalized * orbit.Radius;
        arm = Raise(arm, up, BestCrane(focus, arm, up));
        return focus + arm * FreeShare(focus, arm);
    }

    internal override Shot Solve(float seconds, bool isCut)
    {
        if (!Follow.IsAlive()) return base.Solve(seconds, isCut);

        isCut |= _frame == null || _isPlacementNew;
        var focus = Follow.Position + Follow.Up * FollowHeight;
        var frame = Lean(_frame ?? Follow.Rotation, Follow.Up, isCut ? 1 : Maths.Damping(UpSharpness, seconds));
        var up = frame * Vector3.Up;
        _frame = frame;
        _pivot = isCut ? focus : Trail(focus, up, seconds);
        _settleLeft -= seconds;
        Steer(focus, frame);

        var orbit = OrbitAt(Vertical.Value);
        var arm = frame * (Vector3.Up * orbit.Height - Vector3.FromYaw(Horizontal.Value) * orbit.Radius);
        arm = Crane(focus, arm, up, isCut ? 1 : Maths.Damping(CraneSharpness, seconds));

        float placed = _settleLeft > 0 ? MathF.Pow(_settleLeft / SettleSeconds, 3) : 0;
        var wanted = Vector3.Lerp(_pivot + arm, _placement.Position, placed);
        var position = KeepClear(focus, wanted, isCut ? 1 : Maths.Damping(ReturnSharpness, seconds));

        // Close up, the full lift would push the target out of the picture.
        var aside = LookAt.IsAlive() ? LookAt.Position - Follow.Position : Vector3.Zero;
        var rotation = Quaternion.LookRotation(aside - arm, up) * Quaternion.Euler(-Lift * _reach, 0, 0);
        return new(position, Quaternion.Slerp(rotation, _placement.Rotation, placed), FieldOfView);
    }

    /// <summary>Takes the shortest turn, so that the heading is carried round a planet without ever flipping.</summary>
    private static Quaternion Lean(Quaternion frame, Vector3 up, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(frame * Vector3.Up, up), share) * frame);

    private Vector3 Trail(Vector3 focus, Vector3 up, float seconds)
    {
        var lag = _pivot - focus;
        lag -= lag.OnPlane(up) * Maths.Damping(LevelSharpness, seconds) + lag.Along(up) * Maths.Damping(UpSharpness, seconds);
        return focus + lag.ClampLength(MaxLag);
    }

    private void Steer(Vector3 focus, Quaternion frame)
    {
        Horizontal.TakeInput();
        Vertical.TakeInput();
        Vertical.Value = Maths.Clamp01(Vertical.Value);
        if (!_isPlacementNew) return;

        var arm = Quaternion.Conjugate(frame) * (_placement.Position - focus);
        Horizontal.Value = (-arm).Yaw;
        Vertical.Value = ValueAtElevation(MathF.Atan2(arm.Y, arm.Flat.Length()));
        (_isPlacementNew, _settleLeft) = (false, SettleSeconds);
    }

    /// <summary>Follows the parabola through the three orbits.</summary>
    private Orbit OrbitAt(float value)
    {
        var weights = new Vector3(value * (2 * value - 1), 4 * value * (1 - value), (1 - value) * (1 - 2 * value));
        return new(
            Vector3.Dot(weights, new(Orbits[0].Height, Orbits[1].Height, Orbits[2].Height)),
            Vector3.Dot(weights, new(Orbits[0].Radius, Orbits[1].Radius, Orbits[2].Radius)));
    }

    private float ValueAtElevation(float radians)
    {
        float value = 0.5f, step = 0.25f;
        for (int i = 0; i < ElevationSearchSteps; i++, step /= 2)
        {
            var orbit = OrbitAt(value);
            value += MathF.Atan2(orbit.Height, orbit.Radius) < radians ? step : -step;
        }

        return value;
    }
}
