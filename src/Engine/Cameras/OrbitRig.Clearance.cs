namespace Engine;

// Keeps the camera out of scenery, and the line from it to its target free.
public sealed partial class OrbitRig
{
    /// <summary>
    /// Rather than come closer than this share of its orbit, the camera rises over its target; and where no rise gives it that room,
    /// as under a deck or a roof, it ducks below what is overhead, as low as level with its target.
    /// </summary>
    private const float ComfortShare = 0.55f;

    /// <summary>Short of straight overhead, where there would be no telling forward from back.</summary>
    private const float HighestCrane = 0.97f;

    private const int CraneSteps = 8;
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
    /// The lowest swing up with room enough; failing that, the highest swing down with room enough; failing that, the one with the
    /// most room.
    /// </summary>
    private float BestCrane(Vector3 focus, Vector3 arm, Vector3 up)
    {
        float best = 0, mostRoom = 0;
        for (int step = 0; step <= CraneSteps && mostRoom < ComfortShare; step++) Try(HighestCrane * step / CraneSteps);
        for (int step = 1; step <= DuckSteps && mostRoom < ComfortShare; step++) Try(-(float)step / DuckSteps);
        return best;

        void Try(float crane)
        {
            float room = FreeShare(focus, Raise(arm, up, crane));
            if (room > mostRoom) (best, mostRoom) = (crane, room);
        }
    }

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
