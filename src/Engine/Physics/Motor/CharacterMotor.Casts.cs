using System.Runtime.InteropServices;

namespace Engine;

// The capsule against what is near it.
public sealed partial class CharacterMotor
{
    private const int MostPushOuts = 4;

    /// <summary>How far another character may shove this one in a step. Those that overlap part gently.</summary>
    private const float FirmestShove = 0.06f;

    /// <summary>What was met, and the piece of it that was met where that is known.</summary>
    private readonly record struct Hit(ColliderProxy Owner, float Distance, Vector3 Normal, Convex Shape = default);

    private readonly record struct Footing(Hit Hit, Vector3 Point, Vector3 Face, bool IsStable);

    private static readonly List<Obstacle> s_obstacles = [];

    /// <summary>The area that <see cref="s_obstacles"/> covers, within this motor's step.</summary>
    private Aabb? _gathered;

    private Capsule ShapeAt(Vector3 position) => new(
        position + _rotation * Capsule.Center, Up * MathF.Max(0, Capsule.Height / 2 - Capsule.Radius), Capsule.Radius);

    /// <summary>Where the capsule touches a surface below it.</summary>
    private Vector3 PointOf(Vector3 position, Vector3 normal)
    {
        Capsule shape = ShapeAt(position);
        return shape.Centre - shape.HalfAxis * MathF.Sign(Vector3.Dot(normal, shape.HalfAxis)) - normal * (shape.Radius + Skin);
    }

    /// <summary>One search serves a whole step, unless the capsule goes further than a step's height.</summary>
    private ReadOnlySpan<Obstacle> Near(in Aabb area)
    {
        if (_gathered is not { } gathered || gathered.With(area) != gathered)
        {
            _gathered = area.Grown(StepHeight + 0.1f);
            Obstacle.Gather(Capsule, _gathered.Value, s_obstacles, Controller);
        }

        return CollectionsMarshal.AsSpan(s_obstacles);
    }

    /// <summary>Without a hit, the hit's distance is the whole length.</summary>
    private bool Cast(Vector3 from, Vector3 direction, float length, out Hit hit, ColliderProxy? ignored = null)
    {
        hit = new Hit(null!, length, default);
        Capsule shape = ShapeAt(from);
        Aabb area = shape.Enclose().Swept(direction * length).Grown(2 * Skin);
        foreach (ref readonly Obstacle obstacle in Near(area))
        {
            if (obstacle.Owner != ignored && obstacle.Box.Meets(area)
                && obstacle.Shape.Sweep(shape, direction, hit.Distance, Skin, out float distance, out Vector3 normal))
                hit = new Hit(obstacle.Owner, distance, normal, obstacle.Shape);
        }

        return hit.Owner is not null;
    }

    /// <summary>Of two surfaces met together, such as a floor and the steep bank beside it, gives the one to stand on.</summary>
    private bool CastDown(Vector3 from, float length, out Footing best)
    {
        const float Together = Skin / 2;
        best = default;
        Vector3 up = Up;
        Capsule shape = ShapeAt(from);
        Aabb area = shape.Enclose().Swept(-up * length).Grown(2 * Skin);
        float bestRank = float.MaxValue;
        foreach (ref readonly Obstacle obstacle in Near(area))
        {
            if (!obstacle.Box.Meets(area) || !obstacle.Shape.Sweep(shape, -up, length, Skin, out float distance, out Vector3 normal))
                continue;

            Vector3 point = PointOf(from - up * distance, normal);
            Vector3 face = obstacle.Shape.FaceAt(point, normal, up);
            bool isStable = IsGentle(face) && Vector3.Dot(normal, up) > LeastEdgeHold;
            float rank = isStable ? distance - Together * (1 + Vector3.Dot(normal, up)) : distance;
            if (rank < bestRank) (best, bestRank) = (new Footing(new Hit(obstacle.Owner, distance, normal), point, face, isStable), rank);
        }

        return best.Hit.Owner is not null;
    }

    /// <summary>Gets out of whatever moved or grew into the capsule, and notes everything that it rests against.</summary>
    private void LeaveOverlaps()
    {
        Vector3 shove = default, velocity = default;
        bool wasPushed = true;
        for (int i = 0; i < MostPushOuts && wasPushed; i++)
        {
            wasPushed = false;
            Capsule shape = ShapeAt(_position);
            Aabb area = shape.Enclose().Grown(2 * Skin);
            foreach (ref readonly Obstacle obstacle in Near(area))
            {
                if (!obstacle.Box.Meets(area)) continue;

                float gap = obstacle.Shape.GapTo(shape, out Vector3 normal);
                if (gap < 2 * Skin) Touch(new Hit(obstacle.Owner, gap, normal), BaseVelocity);
                if (gap >= Skin / 2) continue;

                Controller?.OnDiscreteCollisionDetected(obstacle.Owner.Collider);
                Vector3 push = normal * (Skin * 0.75f - gap);
                if (obstacle.Owner.Motor is not null)
                {
                    shove += push;
                    continue;
                }

                (_position, shape, wasPushed) = (_position + push, shape.Moved(push), true);
            }
        }

        Slide(shove.ClampLength(FirmestShove), ref velocity, Gait.Carried);
    }

    private void Touch(in Hit hit, Vector3 velocity)
    {
        if (Capsule.Proxy is { } own)
            Meetings.Contact(own, hit.Owner, (own.Body?.Mass ?? 1) * MathF.Max(0, -Vector3.Dot(velocity, hit.Normal)));
    }
}
