namespace Content;

/// <summary>Keeps scenery alive: it spins, sways and bobs about the pose that it starts in. Not for what is stood on.</summary>
public sealed class IdleMotion : Behaviour
{
    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private float _phase;
    private float _time;

    /// <summary>Degrees a second about each of its own axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Degrees each way about each of its own axes.</summary>
    public Vector3 Sway { get; set; }

    /// <summary>Metres each way.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>The time that a sway or a drift takes there and back.</summary>
    public float Seconds { get; set; } = 4;

    protected override void OnStart()
    {
        _restPosition = Transform.LocalPosition;
        _restRotation = Transform.LocalRotation;

        // Taken from its place, so that neighbours never move in step.
        _phase = Vector3.Dot(Transform.Position, new(0.7f, 1.3f, 0.9f));
    }

    protected override void OnUpdate()
    {
        _time += Clock.Delta;
        var wave = MathF.Sin(_time / Seconds * MathF.Tau + _phase);
        Transform.LocalPosition = _restPosition + Drift * wave;
        Transform.LocalRotation = _restRotation * Quaternion.Euler(Spin * _time + Sway * wave);
    }
}

public static class IdleMotions
{
    public static GameObject Spinning(this GameObject thing, Vector3 degreesPerSecond) =>
        thing.Moving(motion => motion.Spin = degreesPerSecond);

    public static GameObject Swaying(this GameObject thing, Vector3 degrees, float seconds) =>
        thing.Moving(motion => (motion.Sway, motion.Seconds) = (degrees, seconds));

    public static GameObject Bobbing(this GameObject thing, float height, float seconds) => thing.Drifting(new(0, height, 0), seconds);

    public static GameObject Drifting(this GameObject thing, Vector3 reach, float seconds) =>
        thing.Moving(motion => (motion.Drift, motion.Seconds) = (reach, seconds));

    private static GameObject Moving(this GameObject thing, Action<IdleMotion> set)
    {
        if (thing.Get<IdleMotion>() is not { } motion)
        {
            thing.Add(motion = new IdleMotion());
        }

        set(motion);
        return thing;
    }
}
