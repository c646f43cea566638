namespace Engine;

/// <summary>
/// Game time, which follows <see cref="Scale"/>, and real time, which does not. Both stand still while the application is
/// suspended, and both steps are capped, so a stall never eats a countdown.
/// </summary>
public static class Clock
{
    public const float FixedDelta = 1f / 60;
    public const float MaxDelta = 0.1f;

    // Frames of exactly one step must give exactly one step each, whatever the rounding.
    private const double StepTolerance = 1e-6;

    private static double s_time;
    private static double s_realTime;
    private static double s_hostTime;
    private static double s_unsteppedTime;
    private static float s_frameDelta;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame; during a physics step, the fixed step.</summary>
    public static float Delta => IsInPhysicsStep ? FixedDelta : s_frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>The one step that goes on during a suspension, for whatever covers the game meanwhile.</summary>
    public static float HostDelta { get; private set; }

    public static float Time => (float)s_time;

    public static float RealTime => (float)s_realTime;

    public static float HostTime => (float)s_hostTime;

    public static long Frame { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(s_unsteppedTime / FixedDelta));

    internal static void BeginFrame(float seconds, bool isSuspended)
    {
        HostDelta = Math.Clamp(seconds, 0, MaxDelta);
        RealDelta = isSuspended ? 0 : HostDelta;
        s_frameDelta = RealDelta * Scale;
        s_time += s_frameDelta;
        s_realTime += RealDelta;
        s_hostTime += HostDelta;
        s_unsteppedTime += s_frameDelta;
        Frame++;
    }

    /// <summary>Begins the next physics step of this frame, if one is due.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = s_unsteppedTime >= FixedDelta - StepTolerance;
        if (IsInPhysicsStep) s_unsteppedTime -= FixedDelta;
        return IsInPhysicsStep;
    }
}
