namespace Content;

/// <summary>A band of noise round <see cref="Layer.Hz"/>: breath, hiss, crunch and rumble.</summary>
internal sealed record Noise : Layer
{
    /// <summary>Takes the fizz off the top of every band; a low one is softened from two octaves above its middle.</summary>
    private const float SofteningHz = 7000;

    /// <summary>About 1 for a broad hiss, 10 and more for a band narrow enough to whistle.</summary>
    public float Focus { get; init; } = 1;

    protected override void Oscillate(float[] samples)
    {
        var random = new Rng(BitConverter.SingleToInt32Bits(Hz + At));
        var softening = 1 - MathF.Exp(-MathF.Tau * Math.Min(SofteningHz, 4 * Hz * Math.Max(1, Slide)) / Rate);
        float bandState = 0, lowState = 0, soft = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable filter, which stays stable while its middle slides.
            var hz = HzAt((float)i / Rate);
            var tuning = MathF.Tan(MathF.PI * hz / Rate);
            var band = (bandState + tuning * (random.Range(-1f, 1f) - lowState)) / (1 + tuning * (tuning + 1 / Focus));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;

            // Scaled so that a level of 1 is about as strong as a tone's, however low or narrow the band.
            soft += (band * 0.5f * MathF.Sqrt(Rate / (hz * Focus)) - soft) * softening;
            samples[i] = soft;
        }
    }
}
