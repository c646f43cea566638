/*
 * Keeps a free body out of the solids round it by changing its velocities before the move. Step
 * asks StaysAsleep first and skips the rest if the body still sleeps. Otherwise it applies forces
 * and calls Collide, which gathers touches, solves them in several passes and returns a bounce
 * that Step adds once the body has moved. Settle counts the time at rest that leads to sleep. The
 * obstacle and touch lists are static and refilled for each body, so bodies must be stepped one at
 * a time.
 */
using System.Runtime.InteropServices;

namespace Engine;

// Debris meets the world at a few points of its hull. Each may close its gap within the step and no more, so nothing tunnels.
public sealed partial class Rigidbody
{
    private const float Padding = 0.015f;
    private const float FastestPushOut = 2;
    private const float SlowestBounce = 1.5f;
    private const float RestingSpeed = 0.15f;
    private const float SecondsToSleep = 0.4f;
    private const int SolverPasses = 6;

    /// <summary>
    /// Arm runs from the centre of mass to the contact. Push and Drag are the totals applied so
    /// far, as changes of velocity, so that later passes can take some back.
    /// </summary>
    private record struct Touch(ColliderProxy Other, Vector3 Arm, Vector3 Normal, float LeastSpeed, float Push = 0, Vector3 Drag = default);

    private static readonly List<Obstacle> s_obstacles = [];
    private static readonly List<Touch> s_touches = [];

    private float _restingSeconds;
    private (ColliderProxy? Support, int Id, Aabb Box, Vector3 Centre) _rest;

    private bool StaysAsleep(ColliderProxy own)
    {
        // Boxes are measured lazily, so without this the comparisons below could use old ones.
        ColliderTree.Refresh();
        if (_restingSeconds < SecondsToSleep || _rest.Support is not { } support) return false;

        bool isPushed = _force != default || _torque != default || Velocity != default || AngularVelocity != default;
        // The Id changes when the support is enabled anew, so a support that went and came back
        // wakes the body even if its box is the same.
        if (isPushed || support.Id != _rest.Id || support.Box != _rest.Box || Vector3.Distance(own.Box.Centre, _rest.Centre) > Padding)
        {
            _restingSeconds = 0;
            return false;
        }

        // No touches are solved during sleep, so the contact is reported here, with no impact.
        Meetings.Contact(own, support, 0);
        return true;
    }

    /// <summary>Takes out of the velocities what would go into an obstacle, and gives the bounce to add after the move.</summary>
    private Vector3 Collide(ColliderProxy own, in Convex shape, Vector3 centre, float inertia, float deltaTime)
    {
        FindTouches(own, shape, centre, deltaTime);
        // Kept from before the solving, which takes away the very speed that impact and bounce are
        // worked out from.
        Vector3 arrival = Velocity;
        Span<Touch> touches = CollectionsMarshal.AsSpan(s_touches);
        for (int pass = 0; pass < SolverPasses; pass++)
        {
            foreach (ref Touch touch in touches) Resolve(ref touch, inertia);
        }

        Touch hardest = default;
        foreach (Touch touch in touches)
        {
            if (touch.Push > 0) Meetings.Contact(own, touch.Other, Mass * MathF.Max(0, -Vector3.Dot(arrival, touch.Normal)));
            if (touch.Push > hardest.Push) hardest = touch;
        }

        // A default touch has no Other and a Push of 0, so this holds when no touch had to push.
        if (hardest.Other is null)
        {
            _restingSeconds = 0;
            return default;
        }

        Settle(own, hardest.Other, deltaTime);
        float impact = -Vector3.Dot(arrival, hardest.Normal);
        float bounce = impact * Bounciness - Vector3.Dot(Velocity, hardest.Normal);
        return impact > SlowestBounce && bounce > 0 ? hardest.Normal * bounce : default;
    }

    private void FindTouches(ColliderProxy own, in Convex shape, Vector3 centre, float deltaTime)
    {
        float reach = (Velocity.Length() + AngularVelocity.Length() * own.Box.Extents.Length()) * deltaTime + 2 * Padding;
        Obstacle.Gather(own.Collider, own.Box.Grown(reach), s_obstacles);
        s_touches.Clear();

        // The corners of a box; of a sphere or a capsule, only the one or two ends of its core.
        int points = shape.Kind != ConvexKind.Round ? 8 : shape.Extents.Y > 0 ? 2 : 1;
        for (int i = 0; i < points && s_obstacles.Count > 0; i++)
        {
            // Bit 0 of i picks the sign of y, so the first two points already reach both ends of a
            // capsule.
            var diagonal = new Vector3((i & 2) - 1, (i & 1) * 2 - 1, (i & 4) / 2 - 1);
            var point = new Capsule(shape.ToWorld(shape.Furthest(diagonal)), default, shape.Radius + Padding);
            foreach (ref readonly Obstacle obstacle in CollectionsMarshal.AsSpan(s_obstacles))
            {
                float gap = obstacle.Shape.GapTo(point, out Vector3 normal);
                // With a step of 0.02, a gap of 0.03 allows an approach at 1.5. An overlap of 0.05
                // asks for 0.5 outwards, and one of 0.3 would ask for 3 but is held to 2.
                float leastSpeed = gap > 0 ? -gap / deltaTime : MathF.Min(FastestPushOut, -0.2f * gap / deltaTime);
                if (gap < reach)
                    s_touches.Add(new Touch(obstacle.Owner, point.Centre - normal * point.Radius - centre, normal, leastSpeed));
            }
        }
    }

    private void Resolve(ref Touch touch, float inertia)
    {
        float lack = touch.LeastSpeed - Vector3.Dot(VelocityAt(touch.Arm), touch.Normal);
        // The total is clamped, not the change: after a push of 2, a correction of -3 gives 0 and
        // takes back just 2.
        float push = MathF.Max(0, touch.Push + lack / Mobility(touch.Arm, touch.Normal, inertia));
        Kick(touch.Arm, touch.Normal * (push - touch.Push), inertia);
        touch.Push = push;

        Vector3 slip = VelocityAt(touch.Arm).OnPlane(touch.Normal);
        Vector3 drag = (touch.Drag - slip / Mobility(touch.Arm, slip.Normalized, inertia)).ClampLength(Friction * push);
        Kick(touch.Arm, drag - touch.Drag, inertia);
        touch.Drag = drag;
    }

    private void Settle(ColliderProxy own, ColliderProxy support, float deltaTime)
    {
        const float RollingDrag = 5;
        // Dividing slows the spin without ever reversing it, however long the step.
        AngularVelocity /= 1 + RollingDrag * deltaTime;
        bool isResting = Velocity.Length() < RestingSpeed && AngularVelocity.Length() < 4 * RestingSpeed;
        _restingSeconds = isResting ? _restingSeconds + deltaTime : 0;
        if (_restingSeconds < SecondsToSleep) return;

        Velocity = AngularVelocity = default;
        _rest = (support, support.Id, support.Box, own.Box.Centre);
    }

    /// <summary>
    /// Speed gained at the arm's end per unit of push; mass cancels out because inertia is per
    /// kilogram.
    /// </summary>
    private static float Mobility(Vector3 arm, Vector3 direction, float inertia) =>
        1 + Vector3.Cross(arm, direction).LengthSquared() / inertia;

    private Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    private void Kick(Vector3 arm, Vector3 change, float inertia)
    {
        Velocity += change;
        AngularVelocity += Vector3.Cross(arm, change) / inertia;
    }
}
