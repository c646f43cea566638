namespace Content;

/// <summary>One sine of a timbre: its multiple of the pitch, its level, and the seconds in which that level halves.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float HalfLife = float.PositiveInfinity);

/// <summary>A pitched layer, built as a sum of sines: it cannot alias, and it is only as bright as its timbre says.</summary>
internal sealed record Oscillator : Layer
{
    /// <summary>Overtones above this are left out, which keeps high notes from piercing.</summary>
    private const float BrightestHz = 9000;
    private const float Inaudible = 0.0002f;

    public Overtone[] Timbre { get; init; } = Timbres.Pure;

    public Wobble Vibrato { get; init; }

    /// <summary>The same tone at a named pitch such as "F#4", starting at <paramref name="at"/> seconds.</summary>
    public Oscillator Note(string name, float at = 0) => this with { Hz = Pitch.Hz(Pitch.Parse(name)), At = at };

    /// <summary>The named notes, one after another.</summary>
    public Oscillator[] Run(string names, float gap, float at = 0) => [.. names.Split(' ').Select((name, i) => Note(name, at + i * gap))];

    protected override void Oscillate(float[] samples)
    {
        var turns = new double[samples.Length];
        for (var i = 1; i < turns.Length; i++)
        {
            var time = (float)i / Rate;
            turns[i] = turns[i - 1] + HzAt(time) * (1.0 + Vibrato.At(time)) / Rate;
        }

        foreach (var overtone in Timbre)
        {
            if (Hz * Math.Max(1, Slide) * overtone.Ratio > BrightestHz)
                continue;

            var level = overtone.Level;
            var decay = DecayPerSample(overtone.HalfLife);
            for (var i = 0; i < samples.Length && level > Inaudible; i++)
            {
                var phase = turns[i] * overtone.Ratio;
                samples[i] += level * MathF.Sin(MathF.Tau * (float)(phase - Math.Floor(phase)));
                level *= decay;
            }
        }
    }
}
