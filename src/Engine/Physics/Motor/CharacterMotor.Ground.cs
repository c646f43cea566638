/*
 * Each step runs through here three times. Ride first carries the capsule along with the ground
 * recorded in _foothold, UpdateGround then probes below and snaps the feet down, and after the
 * slide TakeFoothold records the ground's pose for the next step's Ride. The order matters,
 * because Ride measures the ground's movement against the pose taken at the end of the step
 * before.
 */
namespace Engine;

// Finding the ground, staying on it, and riding it when it moves.
public sealed partial class CharacterMotor
{
    private const float LandingReach = 0.03f;
    private const float FastestRide = 30;

    /// <summary>How far from level a contact may point and still hold the capsule on an edge.</summary>
    private const float LeastEdgeHold = 0.1f;

    /// <summary>
    /// Id is copied beside the proxy so that Ride can drop the foothold when the proxy's own Id has
    /// changed since.
    /// </summary>
    private readonly record struct Foothold(ColliderProxy Ground, int Id, Vector3 Position, Quaternion Rotation);

    private Foothold? _foothold;
    private Vector3 _rideVelocity;
    private float _airborneSeconds;
    private bool _wasTeleported;

    public GroundReport Ground { get; private set; }

    /// <summary>The report of the step before.</summary>
    public GroundReport LastGround { get; private set; }

    /// <summary>
    /// The timer counts here too, so a jump begun in UpdateVelocity already makes that step's slide
    /// a flying one and leaves no foothold.
    /// </summary>
    private bool IsWalking => Ground.IsStable && _airborneSeconds <= 0;

    /// <summary>Lets go of the ground for a while, as a jump must.</summary>
    public void SkipGroundSnapping(float seconds) => _airborneSeconds = seconds;

    private bool IsGentle(Vector3 normal) => Vector3.Dot(normal, Up) >= Maths.Cos(MaxSlope);

    private void LeaveGround() => (_foothold, _rideVelocity, _airborneSeconds, _wasTeleported) = (null, default, 0, true);

    private void UpdateGround(float deltaTime)
    {
        LastGround = Ground;
        Ground = SolvesGround && _airborneSeconds <= 0 ? ProbeGround() : default;
        // Counted down after the probe: 0.05 seconds at steps of 0.02 skips three probes, and the
        // fourth looks again.
        _airborneSeconds -= deltaTime;
        _wasTeleported = false;

        // Landing drops the vertical speed. Leaving adds the platform's level velocity, which
        // BaseVelocity leaves out while riding.
        if (Ground.IsStable && !LastGround.IsStable) BaseVelocity = BaseVelocity.OnPlane(Up);
        else if (LastGround.IsStable && !Ground.IsStable && SolvesGround) BaseVelocity += _rideVelocity.OnPlane(Up);
    }

    private GroundReport ProbeGround()
    {
        // From stable ground the probe reaches a step further, 0.38 by default, so walking down
        // stairs keeps contact. After a teleport it must not pull the character down that far.
        bool sticks = LastGround.IsStable && !_wasTeleported;
        if (!CastDown(_position, sticks ? StepHeight + LandingReach : LandingReach, out Footing footing)) return default;

        var hit = new MotorHit(footing.Hit.Owner.Collider, footing.Point, footing.Hit.Normal);
        bool isRising = !LastGround.IsStable && Vector3.Dot(BaseVelocity, footing.Face) > 0.1f && Vector3.Dot(BaseVelocity, Up) > 0;
        bool isClose = footing.Hit.Distance <= LandingReach;
        if (isRising || !(footing.IsStable || isClose)) return default;

        bool isWedged = !footing.IsStable && Vector3.Dot(BaseVelocity, Up) <= 0.1f && IsWedged();
        bool isStable = footing.IsStable || isWedged;
        Controller?.ProcessHitStabilityReport(hit, ref isStable);
        if (isStable)
        {
            // Only stable ground pulls the feet down, and only after the controller has had its
            // say.
            _position -= Up * footing.Hit.Distance;
            Touch(footing.Hit, BaseVelocity);
            Controller?.OnGroundHit(hit);
        }

        return new GroundReport(hit.Collider, isStable, isWedged ? Up : footing.Face);
    }

    /// <summary>Held up between steep faces. That counts as standing, or the character could never jump out.</summary>
    private bool IsWedged()
    {
        const float Trial = 0.1f;
        Vector3 start = _position, velocity = default;
        // A trial slide with a throwaway velocity; the position is put back below. Sinking less
        // than 0.015 of the 0.1 tried counts as held.
        Slide(-Up * Trial, ref velocity, Gait.Carried);
        float drop = Vector3.Dot(start - _position, Up);
        _position = start;
        return drop < LandingReach / 2;
    }

    private void TakeFoothold()
    {
        ColliderProxy? ground = IsWalking ? Ground.Collider?.Proxy : null;
        // Another character underfoot is never ridden.
        _foothold = ground is { Motor: null } ? new(ground, ground.Id, ground.Solid.Hull.Position, ground.Solid.Hull.Rotation) : null;
    }

    private void Ride(float deltaTime)
    {
        if (IsWalking) _rideVelocity = default;
        ColliderTree.Refresh();
        if (_foothold is not { } before || before.Ground.Id != before.Id) return;

        ref readonly Convex now = ref before.Ground.Solid.Hull;
        if (now.Position == before.Position && now.Rotation == before.Rotation) return;

        Quaternion turn = now.Rotation * Quaternion.Conjugate(before.Rotation);
        // The offset from the hull turns with it: a quarter turn swings a character standing 1
        // from its centre round to the matching spot.
        Vector3 travel = now.Position + turn * (_position - before.Position) - _position;
        // A faster move counts as a jump of the ground, and the character stays behind: at steps
        // of 0.02 the limit is 0.6.
        if (travel.Length() > FastestRide * deltaTime) return;

        _rideVelocity = travel / deltaTime;
        Vector3 velocity = default;
        // Slid, not set, so walls still stop the rider. The ground itself is ignored, or a rising
        // platform would block its own passenger.
        Slide(travel, ref velocity, Gait.Carried, ignored: before.Ground);
        Vector3 forward = (turn * Forward).OnPlane(Up);
        _rotation = Quaternion.LookRotation(forward, Up);
    }
}
