namespace Engine;

// Keeps the camera out of scenery, and the line from it to its target free.
public sealed partial class OrbitRig
{
    /// <summary>
    /// Rather than come closer than this share of its orbit, the camera rises over its target; and where no rise gives it that room,
    /// it ducks towards level with its target, and only then closes in.
    /// </summary>
    private const float ComfortShare = 0.55f;

    /// <summary>Beneath something overhead, it keeps this share of its orbit if any place below what is overhead gives it.</summary>
    private const float RoofedShare = 0.9f;

    /// <summary>Closer than this share of its orbit, the camera is pressed into its target's back.</summary>
    private const float CrampedShare = 0.35f;

    /// <summary>
    /// How steeply, in degrees over level, it looks down before trying to duck; in the open it rises further, up to nearly overhead,
    /// only where neither gives it room.
    /// </summary>
    private const float SteepestRise = 45;

    /// <summary>Short of straight overhead, where there would be no telling forward from back.</summary>
    private const float HighestCrane = 0.97f;

    private const int CraneSteps = 8;
    private const int SteepSteps = 16;
    private const int DuckSteps = 4;
    private const float CraneSharpness = 9;
    private const float ReturnSharpness = 4;

    private float _crane;
    private float _reach = 1;

    /// <summary>The layers whose solid colliders it keeps clear of.</summary>
    public LayerMask Obstacles { get; set; }

    /// <summary>The room kept around the camera. The corners of its near plane must fit within it.</summary>
    public float ClearanceRadius { get; set; } = 0.2f;

    /// <summary>A crane above 0 swings the arm up towards overhead, one below 0 down towards level, at -1.</summary>
    private static Vector3 Raise(Vector3 arm, Vector3 up, float crane)
    {
        if (crane >= 0) return Vector3.Slerp(arm, up * arm.Length(), crane);

        var level = arm.OnPlane(up);
        return level == Vector3.Zero ? arm : Vector3.Slerp(arm, level.Normalized * arm.Length(), -crane);
    }

    /// <summary>Swings the arm towards the crane that <see cref="BestCrane"/> finds.</summary>
    private Vector3 Crane(Vector3 focus, Vector3 arm, Vector3 up, float share)
    {
        _crane = float.Lerp(_crane, BestCrane(focus, arm, up), share);
        return Raise(arm, up, _crane);
    }

    /// <summary>
    /// In the open: the lowest swing up, no steeper than <see cref="SteepestRise"/>, with room enough; failing that, the highest swing
    /// down with room enough; failing that, a steeper swing up with room enough. Beneath something overhead, where there is less room
    /// to rise than to duck, and more of its orbit must be kept: the highest swing down first, then a swing up no steeper than
    /// <see cref="SteepestRise"/>, never to a place that stands over a lower deck or ledge, from which it would look down through the
    /// gap between that and what is overhead; and steeper only where none of those keeps it out of its target's back.
    /// Failing all, the one with the most room.
    /// </summary>
    private float BestCrane(Vector3 focus, Vector3 arm, Vector3 up)
    {
        float best = 0, mostRoom = -1, steep = SteepCrane(arm, up);
        bool isRoofed = IsRoofed(focus, arm.Length(), up);
        float enough = isRoofed ? RoofedShare : ComfortShare;
        if (Try(0)) return best;

        if (isRoofed)
        {
            for (int step = 1; step <= DuckSteps; step++) if (Try(-(float)step / DuckSteps)) return best;
            for (int step = 1; step <= CraneSteps; step++) if (Try(steep * step / CraneSteps)) return best;

            // Backed against a wall, pressed into its target's back wherever it stays low, it rises on.
            if (mostRoom >= CrampedShare) return best;

            enough = ComfortShare;
            for (int step = 1; step <= SteepSteps; step++) if (Try(float.Lerp(steep, HighestCrane, (float)step / SteepSteps))) return best;
            return best;
        }

        for (int step = 1; step <= CraneSteps; step++) if (Try(steep * step / CraneSteps)) return best;
        for (int step = 1; step <= DuckSteps; step++) if (Try(-(float)step / DuckSteps)) return best;
        for (int step = 1; step <= SteepSteps; step++) if (Try(float.Lerp(steep, HighestCrane, (float)step / SteepSteps))) return best;
        return best;

        bool Try(float crane)
        {
            var raised = Raise(arm, up, crane);
            float room = FreeShare(focus, raised);
            if (isRoofed && crane > 0 && IsPerched(focus, raised * room, up)) return false;

            if (room > mostRoom) (best, mostRoom) = (crane, room);
            return room >= enough;
        }
    }

    /// <summary>Whether a place on the arm stands over something between it and the target's height, as over a lower deck.</summary>
    private bool IsPerched(Vector3 focus, Vector3 arm, Vector3 up) =>
        Vector3.Dot(arm, up) is var height and > 0 && FreeShare(focus + arm, -up * height) < 1;

    /// <summary>The swing up that tips the arm to <see cref="SteepestRise"/>; none where it is as steep already.</summary>
    private static float SteepCrane(Vector3 arm, Vector3 up)
    {
        float overLevel = 90 - Vector3.Angle(arm, up);
        return overLevel >= SteepestRise ? 0 : (SteepestRise - overLevel) / (90 - overLevel);
    }

    /// <summary>Whether anything stands over a place lower than the arm could swing up to.</summary>
    private bool IsRoofed(Vector3 place, float reach, Vector3 up) => FreeShare(place, up * reach) < 1;

    /// <summary>Comes in at once when something is in the way, and eases back out.</summary>
    private Vector3 KeepClear(Vector3 focus, Vector3 wanted, float share)
    {
        float free = FreeShare(focus, wanted - focus);
        _reach = MathF.Min(free, float.Lerp(_reach, free, share));
        return Vector3.Lerp(focus, wanted, _reach);
    }

    private float FreeShare(Vector3 focus, Vector3 arm) =>
        arm.Length() is var length and > 0
        && Physics.SphereCast(focus, ClearanceRadius, arm / length, out var hit, length, Obstacles, hitTriggers: false)
            ? hit.Distance / length
            : 1;
}
