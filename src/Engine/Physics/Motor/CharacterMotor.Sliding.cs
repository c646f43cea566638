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

                if (gait != Gait.Carried && SeamAhead(hit, wall, travel, wish) is { } across)
                {
                    // Only the part of the wish that runs along the seam is left, and that is what is wanted from here on.
                    (travel, velocity) = (Deflect(wish.Normalized * travel.Length(), across, null), Deflect(velocity, across, null));
                    (wish, normal) = (travel, across);
                }
                else
                {
                    (travel, velocity) = (Deflect(travel, normal, lastWall), Deflect(velocity, normal, lastWall));
                }
            }

            if (Vector3.Dot(travel, wish) <= 0) return;

            lastWall = normal;
        }
    }

    /// <summary>
    /// A round wall turns a slide away from its middle, so where two stand side by side closer than the capsule is wide, a slide
    /// along either leads into the seam between them, and the seam holds whatever presses into it well within its sides. To the
    /// capsule those two are one wall, then, whose face spans the seam: this gives that face, if the slide along this wall runs
    /// into the other. The capsule keeps only the part of its wish that runs along the face: square on it stands still; leaning,
    /// it goes that way along the row as it would along a flat wall, and out of the seam if it is in one, round the wall there.
    /// </summary>
    private Vector3? SeamAhead(in Hit hit, Vector3 wall, Vector3 travel, Vector3 wish)
    {
        if (hit.Owner.Motor is not null || wall == Vector3.Zero) return null;

        // Along a round wall the seam may lie a good way round it; along a flat one it is in reach or there is none. Square on to
        // a round wall, the slide could go either way round it, and so may the seam.
        Vector3 up = Up, side = Vector3.Cross(up, wall), along = Deflect(travel, wall, null).OnPlane(up);
        float reach = 2 * (Capsule.Radius + hit.Shape.SideRadius), lean = Vector3.Dot(along, side);
        bool isSquare = MathF.Abs(lean) < 1e-3f * travel.Length();
        for (int way = 0; way < (isSquare ? 2 : 1); way++)
        {
            Vector3 direction = side * (lean >= 0 == (way == 0) ? 1 : -1);
            if (!Cast(_position, direction, reach, out Hit next, ignored: hit.Owner) || next.Owner.Motor is not null) continue;

            Vector3 other = next.Normal.OnPlane(up).Normalized;
            bool isRound = hit.Shape.SideRadius > 0 || next.Shape.SideRadius > 0;
            bool isClosed = hit.Shape.GapTo(next.Shape) < 2 * Capsule.Radius;
            if (other == Vector3.Zero || !isRound || !isClosed || !RunsInto(wish.OnPlane(up).Normalized, wall, other)) continue;

            Vector3 face = FaceAcross(hit.Shape, next.Shape, facing: (wall + other).Normalized);
            if (Vector3.Dot(wish, face) < 0) return face;
        }

        return null;
    }

    /// <summary>The upright plane that touches both solids on the side that the given direction looks to.</summary>
    private Vector3 FaceAcross(in Convex one, in Convex other, Vector3 facing)
    {
        Vector3 up = Up, face = facing;
        for (int i = 0; i < 2; i++)
        {
            Vector3 side = Vector3.Cross(up, other.FurthestInWorld(face) - one.FurthestInWorld(face)).OnPlane(up).Normalized;
            if (side == Vector3.Zero) break;

            face = Vector3.Dot(side, facing) >= 0 ? side : -side;
        }

        return face;
    }

    /// <summary>Whether a way to move that goes into a wall slides along it into the other.</summary>
    private static bool RunsInto(Vector3 way, Vector3 wall, Vector3 other)
    {
        // Square on to a wall there is no slide along it, only rounding, which may point either way: that counts as running in.
        const float Square = 1e-3f;
        return Vector3.Dot(way, wall) < 0 && Vector3.Dot(Deflect(way, wall, null), other) < Square;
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
