namespace Engine;

// Keeps the camera out of scenery, and the line from it to its target free.
public sealed partial class OrbitRig
{
    /// <summary>Rather than come closer than this share of its orbit, the camera rises over its target.</summary>
    private const float ComfortShare = 0.55f;

    /// <summary>Short of straight overhead, where there would be no telling forward from back.</summary>
    private const float HighestCrane = 0.97f;

    private const int CraneSteps = 8;
    private const float CraneSharpness = 9;
    private const float ReturnSharpness = 4;

    private float _crane;
    private float _reach = 1;

    /// <summary>The layers whose solid colliders it keeps clear of.</summary>
    public LayerMask Obstacles { get; set; }

    /// <summary>The room kept around the camera. The corners of its near plane must fit within it.</summary>
    public float ClearanceRadius { get; set; } = 0.2f;

    private static Vector3 Raise(Vector3 arm, Vector3 up, float crane) => Vector3.Slerp(arm, up * arm.Length(), crane);

    /// <summary>Swings the arm up towards the lowest angle with room enough, or failing that the one with the most.</summary>
    private Vector3 Crane(Vector3 focus, Vector3 arm, Vector3 up, float share)
    {
        float best = 0, mostRoom = 0;
        for (int step = 0; step <= CraneSteps && mostRoom < ComfortShare; step++)
        {
            float crane = HighestCrane * step / CraneSteps;
            float room = FreeShare(focus, Raise(arm, up, crane));
            if (room > mostRoom) (best, mostRoom) = (crane, room);
        }

        _crane = float.Lerp(_crane, best, share);
        return Raise(arm, up, _crane);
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
