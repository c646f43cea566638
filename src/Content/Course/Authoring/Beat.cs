namespace Content;

/// <summary>When it is safe to set off past an obstacle: first at a time, and then once every period.</summary>
internal readonly record struct Beat(float First, float Period)
{
    private const float Window = 0.2f;
    private const float Flick = 0.01f;
    private const float OutOfReach = 20;

    /// <summary>
    /// Racers can only wait for a waypoint to come near, and ignore its height when they head for it. So the waypoint behind an obstacle
    /// hangs far overhead, and drops to the floor on the beat.
    /// </summary>
    public GameObject Cue(Vector3 place) => PlatformTraits.Driven(
        new GameObject("Waypoint").At(place + Vector3.Up * OutOfReach),
        delay: First,
        new AnimationSequenceStepTransformMove { _value = Vector3.Down * OutOfReach, _duration = Flick },
        new AnimationSequenceStepInterval { _duration = Window },
        new AnimationSequenceStepTransformMove { _value = Vector3.Up * OutOfReach, _duration = Flick },
        new AnimationSequenceStepInterval { _duration = Period - Window - 2 * Flick });
}
