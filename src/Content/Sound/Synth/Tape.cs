namespace Content;

/// <summary>A clip in the making. It is a ring: what runs off the end comes in at the start, so loops have no seam.</summary>
internal readonly struct Tape(float[] samples, int channels)
{
    private const float PeakCeiling = 0.89f;

    /// <param name="pan">From -1 (left) to 1 (right); a mono tape ignores it.</param>
    public void Add(float[] sound, double at, float level = 1, float pan = 0)
    {
        var start = (int)Math.Round(at * AudioClip.SampleRate) * channels;
        for (var channel = 0; channel < channels; channel++)
        {
            var gain = channels == 1 ? level : level * MathF.Sqrt(1 + (channel == 0 ? -pan : pan));
            var index = (start + channel) % samples.Length;
            foreach (var sample in sound)
            {
                samples[index] += sample * gain;
                index += channels;
                if (index >= samples.Length)
                    index -= samples.Length;
            }
        }
    }

    /// <summary>Brings the loudest stretch of the given length to <paramref name="decibels"/>, as far as the peaks leave room.</summary>
    public void Normalise(float decibels, float stretchSeconds)
    {
        var gain = MathF.Pow(10, (decibels - Loudness.Of(samples, channels, stretchSeconds)) / 20);
        gain = Math.Min(gain, PeakCeiling / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
