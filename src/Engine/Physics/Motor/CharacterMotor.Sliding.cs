namespace Engine;

// Moving the capsule along whatever stops it.
public sealed partial class CharacterMotor
{
    private const int MostSlides = 5;

    private enum Gait
    {
        /// <summary>On the ground: gentle slopes and steps are climbed, the rest are walls.</summary>
        Walking,

        /// <summary>In the air: steep slopes can be slid down, but not up.</summary>
        Flying,

        /// <summary>Moved by something else: every surface is taken as it is.</summary>
        Carried,
    }

    private void Slide(Vector3 travel, ref Vector3 velocity, Gait gait, ColliderProxy? ignored = null)
    {
        Vector3 wish = travel, up = Up;
        Vector3? lastWall = null;
        for (int i = 0; i < MostSlides && travel.LengthSquared() > 1e-10f; i++)
        {
            float length = travel.Length();
            Vector3 direction = travel / length;
            bool isBlocked = Cast(_position, direction, length, out Hit hit, ignored);
            _position += direction * hit.Distance;
            if (!isBlocked) return;

            travel = direction * (length - hit.Distance);
            if (gait != Gait.Carried) Bump(hit, velocity);

            Vector3 normal = hit.Normal;
            bool isGentle = IsGentle(normal), isSteep = !isGentle && Vector3.Dot(normal, up) > 0;
            if (gait == Gait.Walking && !isGentle && hit.Owner.Motor is null && StepUp(travel)) return;

            if (gait == Gait.Walking && isGentle)
            {
                travel = TangentTo(travel, normal) * travel.Length();
            }
            else if (gait == Gait.Flying && isGentle && Vector3.Dot(velocity, up) <= 0)
            {
                travel = Land(travel, normal);
                velocity = Land(velocity, normal);
            }
            else
            {
                Vector3 wall = normal.OnPlane(up).Normalized;
                if (gait == Gait.Walking && wall != Vector3.Zero) normal = wall;
                else if (gait == Gait.Flying && isSteep) (travel, velocity) = (Deflect(travel, wall, null), Deflect(velocity, wall, null));
                (travel, velocity) = (Deflect(travel, normal, lastWall), Deflect(velocity, normal, lastWall));
            }

            if (Vector3.Dot(travel, wish) <= 0) return;

            lastWall = normal;
        }
    }

    /// <summary>Drops the fall and keeps the run, so that a landing does not skid down a slope.</summary>
    private Vector3 Land(Vector3 motion, Vector3 normal) => TangentTo(motion, normal) * motion.OnPlane(Up).Length();

    /// <summary>Takes out the part that goes into a surface; if the rest goes into the one before, it follows their crease.</summary>
    private static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3? lastNormal)
    {
        Vector3 along = motion - normal * MathF.Min(0, Vector3.Dot(motion, normal));
        if (lastNormal is not { } last || Vector3.Dot(along, last) >= 0) return along;

        Vector3 crease = Vector3.Cross(last, normal);
        return crease.LengthSquared() > 1e-6f ? crease * (Vector3.Dot(motion, crease) / crease.LengthSquared()) : along;
    }

    /// <summary>Tries to go up, forward and down again onto something to stand on.</summary>
    private bool StepUp(Vector3 travel)
    {
        Vector3 up = Up;
        travel = travel.OnPlane(up);
        Vector3 direction = travel.Normalized;
        Cast(_position, up, StepHeight, out Hit rise);
        Vector3 raised = _position + up * rise.Distance;
        Cast(raised, direction, travel.Length(), out Hit advance);
        raised += direction * advance.Distance;

        if (advance.Distance < 1e-4f || !CastDown(raised, rise.Distance, out Footing footing) || !footing.IsStable) return false;
        if (Vector3.Dot(footing.Point - _position, up) > StepHeight) return false;

        _position = raised - up * footing.Hit.Distance;
        return true;
    }

    private void Bump(in Hit hit, Vector3 velocity)
    {
        Touch(hit, velocity);
        Controller?.OnMovementHit(new MotorHit(hit.Owner.Collider, PointOf(_position, hit.Normal), hit.Normal));
    }
}
