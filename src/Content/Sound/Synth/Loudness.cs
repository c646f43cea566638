namespace Content;

/// <summary>How loud samples seem, in decibels below full scale: their power, with the bass counted for less, as the ear does.</summary>
internal static class Loudness
{
    private const float BassHz = 200;

    /// <summary>Measures the loudest stretch. A shorter sound counts as padded with silence: a blip seems fainter than it is.</summary>
    public static float Of(float[] samples, int channels, float stretchSeconds)
    {
        var stretch = (int)(stretchSeconds * AudioClip.SampleRate) * channels;
        var follow = MathF.Tau * BassHz / AudioClip.SampleRate;
        var bass = new float[channels];
        var powers = new float[stretch];
        double sum = 0, loudest = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            var heard = samples[i] - (bass[i % channels] += (samples[i] - bass[i % channels]) * follow);
            sum += heard * heard - powers[i % stretch];
            powers[i % stretch] = heard * heard;
            loudest = Math.Max(loudest, sum);
        }

        return (float)(10 * Math.Log10(loudest / stretch));
    }
}
