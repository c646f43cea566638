using static Game.TheFloorIsLava_FloorWalk;

namespace Game;

/// <summary>
/// What a revive on the lava's island faces; whether the player is beneath the climb, and then from which side the camera is sent
/// back to rest (null: the usual one, behind and above); and the walk along the floor whose first leg it faces, as the spots where it
/// turns, the step last (the first as far along the first leg as the camera shows), empty where the way is straight.
/// </summary>
public sealed record TheFloorIsLava_WayUp(Quaternion Facing, bool IsBeneath, Vector3? CameraFrom, IReadOnlyList<Vector3> Walk);

/// <summary>
/// Finds the way up from where a player is revived on a lava level, from its waypoints, and from where the camera will rest behind
/// the player. Where the player was last seen standing may face anywhere, even out over the lava. The camera turns behind the player
/// on a revive, so it comes back looking up: from the island's floor, where every way begins, at the summit where they all end; from
/// higher up, at the next step of the way it stands on.
/// </summary>
public sealed class TheFloorIsLava_WayUpSearch(TheFloorIsLava_Level level, IReadOnlyList<AIWaypoint> waypoints, CameraManager camera)
{
    /// <summary>Within this of a waypoint, and a step above or below it, a player stands on that way up.</summary>
    private const float OnTheWay = 1.5f;

    /// <summary>A first step of a way is at most this far above the floor.</summary>
    private const float FirstStepRise = 1.5f;

    /// <summary>How far a walk towards a step must get before anything is in the way, for a player to set off towards it.</summary>
    private const float SettingOff = 3;

    /// <summary>In the player's space: where the camera looks from after a revive that must show the way out from beneath.</summary>
    private static readonly Vector3 BehindAndLow = new(0, 1, -20);

    /// <summary>
    /// Where a revive beneath the climb may send the camera back from: the usual place, behind and above, or low; or, where the room
    /// straight behind is short, a little to either side, low or high, so that what is ahead stays ahead.
    /// </summary>
    private static readonly Vector3?[] CameraSides =
        [null, BehindAndLow, new(-7, 1, -20), new(7, 1, -20), new(-7, 10, -20), new(7, 10, -20)];

    /// <summary>
    /// Nearer the middle of the body, this far over the feet, the camera cannot show the whole critter: a corner with room only to
    /// show a step will not do.
    /// </summary>
    private const float WholeInView = 3, MiddleHeight = 0.8f;

    /// <summary>How high over a waypoint the camera must see, for the step to be in sight.</summary>
    private const float SightHeight = 0.5f;

    /// <summary>How far inside the picture's edges a step must be, as a share of its half, for the camera to show it.</summary>
    private const float PictureMargin = 0.1f;

    private Vector3 Summit => level.points.highestPoint.Position;

    /// <summary>The way up from a player revived standing here, so turned.</summary>
    public TheFloorIsLava_WayUp From(Vector3 feet, Quaternion facing)
    {
        bool isOnTheFloor = feet.Y - level.points.spawnPoint.Position.Y < OnTheFloor;
        var beneath = isOnTheFloor ? OutFromBeneath(feet) : null;
        var goal = beneath?.Goal ?? (isOnTheFloor ? null : NextStep(feet)) ?? Summit;
        var way = (goal - feet).Flat.Normalized;
        return new(way == Vector3.Zero ? facing : Quaternion.LookRotation(way), beneath != null, beneath?.CameraFrom, beneath?.Walk ?? []);
    }

    /// <summary>
    /// Beneath a deck, a walkway or a roof, the summit is overhead or beyond the far side, and a walk towards it leads only out from
    /// under the structure, as often as not away from every way up. Anything overhead up to the level's skyline counts, a canopy
    /// higher than the summit too: the camera looks from under it, and what it shows of the climb is cut off above. There a player
    /// faces the nearest first step of a way that the camera behind it will show, inside its picture, and that it can walk straight
    /// to; failing one, the first leg of the shortest walk along the floor to a first step (<see cref="Shortest"/>); failing
    /// that, the nearest step that it gets at least <see cref="SettingOff"/> metres towards before anything is in the way; failing
    /// that, the summit. Where the camera would show the step or the leg's end only from low down, under what is overhead, or a
    /// little to one side, it comes back from there; where it shows neither, from whichever side leaves it the most room.
    /// </summary>
    private (Vector3 Goal, Vector3? CameraFrom, IReadOnlyList<Vector3> Walk)? OutFromBeneath(Vector3 feet)
    {
        var (summit, head) = (Summit, feet + Vector3.Up * HeadHeight);
        float skyline = level.bounds.Max.Y;
        if (waypoints.Count == 0 || summit.Y <= head.Y
            || !Physics.Raycast(head, Vector3.Up, skyline - head.Y, FactoryConfig.layerMaskDefault))
        {
            return null;
        }

        List<(AIWaypoint Step, float Clear, bool IsStraight, Vector3? CameraFrom)> seen = [];
        foreach (var step in FirstSteps(feet))
        {
            var way = (step.Transform.Position - feet).Flat;
            if (way.Length() <= CloseEnough) continue;

            if (IsShown(feet, Quaternion.LookRotation(way.Normalized), step.Transform.Position, step, out var from))
            {
                var (clear, isStraight) = Towards(feet, step);
                seen.Add((step, clear, isStraight, from));
            }
        }

        var nearest = seen.OrderBy(each => Away(each.Step, feet)).ToList();
        if (nearest.Find(each => each.IsStraight) is { Step: not null } walkable)
        {
            return (walkable.Step.Transform.Position, walkable.CameraFrom, []);
        }

        // No step is in sight at the end of a straight walk: the way goes round something, along the floor. It faces the first leg,
        // with the camera where it shows where that leads.
        if (Shortest(feet, [.. FirstSteps(feet)]) is { Count: > 0 } legs)
        {
            var firstLeg = Quaternion.LookRotation((legs[0] - feet).Flat.Normalized);

            // Where the leg's end is hidden, as round a corner, it ends instead as far along as the camera shows.
            float length = (legs[0] - feet).Flat.Length();
            for (float along = length; along >= CloseEnough; along -= FloorStep)
            {
                var spot = Vector3.Lerp(feet, legs[0], along / length);
                if (!IsShown(feet, firstLeg, spot, step: null, out var from)) continue;

                return (legs[0], from, along < length ? [spot, .. legs] : legs);
            }

            return (legs[0], RoomiestSide(feet, firstLeg), legs);
        }

        var (chosen, _, _, cameraFrom) = nearest.Find(each => each.Clear >= SettingOff);
        if (chosen != null) return (chosen.Transform.Position, cameraFrom, []);

        // With no way out in sight, it still faces the summit, but with the camera on whichever side has the more room.
        var towards = (summit - feet).Flat;
        if (towards == Vector3.Zero) return null;

        return (summit, RoomiestSide(feet, Quaternion.LookRotation(towards.Normalized)), []);
    }

    /// <summary>The side that the camera, sent back to rest behind a player so placed, stays farthest from its body on.</summary>
    private Vector3? RoomiestSide(Vector3 feet, Quaternion facing) =>
        CameraSides.MaxBy(side => Vector3.Distance(camera.RestingPlaceBehind(feet, facing, side), feet + Vector3.Up * MiddleHeight));

    /// <summary>Where every way up begins: the steps that a player on the floor here can step onto.</summary>
    private IEnumerable<AIWaypoint> FirstSteps(Vector3 feet) =>
        waypoints.SelectMany(waypoint => waypoint.next).Distinct().Where(step => step.Transform.Position.Y - feet.Y < FirstStepRise);

    /// <summary>
    /// Whether the camera, at rest behind a player so placed, shows a spot (a step's, if given) inside its picture and with nothing
    /// between, and from far enough off to show the player whole; and from which side, the usual one first.
    /// </summary>
    private bool IsShown(Vector3 feet, Quaternion facing, Vector3 spot, AIWaypoint? step, out Vector3? from)
    {
        foreach (var side in CameraSides)
        {
            var eye = camera.RestingPlaceBehind(feet, facing, side);
            if (Vector3.Distance(eye, feet + Vector3.Up * MiddleHeight) >= WholeInView && IsInSight(eye, spot, step)
                && camera.IsInPictureAtRest(feet, facing, side, spot + Vector3.Up * SightHeight, PictureMargin))
            {
                from = side;
                return true;
            }
        }

        from = null;
        return false;
    }

    /// <summary>Looked along both ways, as a cast ignores what it starts in: an eye that ends up inside a wall sees nothing.</summary>
    private static bool IsInSight(Vector3 eye, Vector3 spot, AIWaypoint? step)
    {
        var (target, sight) = (spot + Vector3.Up * SightHeight, spot + Vector3.Up * SightHeight - eye);
        bool Clear(Vector3 from, Vector3 along) =>
            !Physics.Raycast(from, along, out var hit, along.Length(), Obstacles, hitTriggers: false)
            || (step != null && IsFootingOf(hit.Collider, step));
        return Clear(eye, sight) && Clear(target, -sight);
    }

    private Vector3? NextStep(Vector3 feet)
    {
        var here = waypoints
            .Where(waypoint => MathF.Abs(waypoint.Transform.Position.Y - feet.Y) < OnTheFloor && Away(waypoint, feet) < OnTheWay)
            .MinBy(waypoint => Away(waypoint, feet));
        return here?.next.MinBy(waypoint => Away(waypoint, feet))?.Transform.Position;
    }
}
