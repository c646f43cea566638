namespace Content;

/// <summary>
/// One ingredient of a sound: a tone or a band of noise under an envelope. It swells over <see cref="Attack"/>, is held for
/// <see cref="Seconds"/> (attack included) and then fades over <see cref="Release"/>, so it starts and ends on silence.
/// </summary>
internal abstract record Layer
{
    protected const int Rate = AudioClip.SampleRate;

    /// <summary>Seconds from the start of the sound.</summary>
    public float At { get; init; }

    public float Seconds { get; init; } = 0.1f;

    public float Attack { get; init; } = 0.004f;

    public float Release { get; init; } = 0.04f;

    /// <summary>Seconds in which the level halves; endless for a steady sound.</summary>
    public float HalfLife { get; init; } = float.PositiveInfinity;

    public float Level { get; init; } = 1;

    /// <summary>The pitch of a tone, or the middle of a band of noise.</summary>
    public float Hz { get; init; } = 440;

    /// <summary>The pitch slides to this multiple of <see cref="Hz"/> while the layer is held.</summary>
    public float Slide { get; init; } = 1;

    public Wobble Tremolo { get; init; }

    public float End => At + Seconds + Release;

    public float[] Render()
    {
        var samples = new float[(int)((Seconds + Release) * Rate)];
        Oscillate(samples);

        var level = Level;
        var decay = DecayPerSample(HalfLife);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            samples[i] *= level * Smooth(time / Attack) * (1 - Smooth((time - Seconds) / Release)) * (1 + Tremolo.At(time));
            level *= decay;
        }

        return samples;
    }

    protected abstract void Oscillate(float[] samples);

    protected float HzAt(float time) => Slide == 1 ? Hz : Hz * MathF.Pow(Slide, Math.Min(time / Seconds, 1));

    protected static float DecayPerSample(float halfLife) => MathF.Pow(0.5f, 1 / (halfLife * Rate));

    private static float Smooth(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);
}

/// <summary>A slow swing of pitch or level, as a fraction of it.</summary>
internal readonly record struct Wobble(float Hz, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hz * time);
}
