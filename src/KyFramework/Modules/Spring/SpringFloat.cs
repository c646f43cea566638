/*
 * Moves a number toward its end by evaluating the exact curve of a damped spring at SpringTime,
 * not by adding up small steps. Evaluate picks the curve by damping ratio; each curve gives the
 * distance still to go and the velocity. StartValue and InitialVelocity describe the moment when
 * SpringTime was 0, so UpdateEndValue rewrites them together with the end and restarts the clock.
 */
namespace KyFramework.Spring;

/// <summary>A spring solved in closed form from the time since its last re-target, so no frame rate can upset it.</summary>
public sealed class SpringFloat : SpringBase<float>
{
    public float SpringTime { get; private set; }

    /// <summary>
    /// StartValue and EndValue stay as they were, so a new run must set them before the next
    /// Evaluate.
    /// </summary>
    public override void Reset() => SpringTime = CurrentValue = CurrentVelocity = InitialVelocity = 0;

    public override void UpdateEndValue(float value, float velocity)
    {
        StartValue = CurrentValue;
        EndValue = value;
        InitialVelocity = velocity;
        SpringTime = 0;
    }

    public override float Evaluate(float deltaTime)
    {
        SpringTime += deltaTime;
        // A ratio of 1 is critical: the defaults give 26 / (2 * 13) = 1, while damping 5 with
        // stiffness 200 gives about 0.18 and swings past the end.
        var ratio = Damping / (2 * MathF.Sqrt(Mass * Stiffness));
        var frequency = MathF.Sqrt(Stiffness / Mass);
        var way = EndValue - StartValue;

        // Critical damping needs a case of its own, because ringing and spread would be 0 there
        // and the other two divide by them.
        var (remaining, velocity) = ratio switch
        {
            < 1 => Underdamped(way, ratio * frequency, frequency * MathF.Sqrt(1 - ratio * ratio)),
            > 1 => Overdamped(way, ratio * frequency, frequency * MathF.Sqrt(ratio * ratio - 1)),
            _ => CriticallyDamped(way, frequency),
        };

        CurrentVelocity = velocity;
        return CurrentValue = EndValue - remaining;
    }

    private (float Remaining, float Velocity) Underdamped(float way, float decay, float ringing)
    {
        var (sin, cos) = MathF.SinCos(ringing * SpringTime);
        var envelope = MathF.Exp(-decay * SpringTime);
        var swing = (decay * way - InitialVelocity) / ringing;
        return (envelope * (way * cos + swing * sin), envelope * (cos * InitialVelocity + sin * (ringing * way + decay * swing)));
    }

    private (float Remaining, float Velocity) Overdamped(float way, float decay, float spread)
    {
        var fastShare = (InitialVelocity + (spread - decay) * way) / (2 * spread);
        var fast = fastShare * MathF.Exp(-(decay + spread) * SpringTime);
        var slow = (way - fastShare) * MathF.Exp(-(decay - spread) * SpringTime);
        return (fast + slow, (decay + spread) * fast + (decay - spread) * slow);
    }

    private (float Remaining, float Velocity) CriticallyDamped(float way, float frequency)
    {
        var phase = frequency * SpringTime;
        var envelope = MathF.Exp(-phase);
        var remaining = way + (frequency * way - InitialVelocity) * SpringTime;
        return (envelope * remaining, envelope * (frequency * phase * way + InitialVelocity * (1 - phase)));
    }
}
