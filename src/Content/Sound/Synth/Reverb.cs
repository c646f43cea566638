namespace Content;

/// <summary>Puts a stereo loop in a small bright room: a bank of fading echoes, a little different for each ear.</summary>
internal static class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.55f;
    private const int EarOffset = 37;

    /// <summary>The echoes first hear the loop's last seconds, so its start already rings with its end.</summary>
    private const int LeadInFrames = 2 * AudioClip.SampleRate;

    /// <summary>Primes, in frames, so that no two echoes fall into step.</summary>
    private static readonly int[] Delays = [1201, 1373, 1543, 1747, 1949, 2203];

    public static void Apply(float[] stereo, float amount)
    {
        var dry = new float[stereo.Length / 2];
        for (var i = 0; i < dry.Length; i++)
            dry[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;

        ThinOutBass(dry);
        for (var channel = 0; channel < 2; channel++)
        {
            foreach (var delay in Delays)
                Echo(dry, stereo.AsSpan(channel), delay + channel * EarOffset, amount / Delays.Length);
        }
    }

    /// <summary>Echoing bass only muddies a mix.</summary>
    private static void ThinOutBass(float[] samples)
    {
        const float Follow = MathF.Tau * 350 / AudioClip.SampleRate;
        var bass = 0f;
        foreach (var sample in samples.AsSpan(^LeadInFrames))
            bass += (sample - bass) * Follow;

        for (var i = 0; i < samples.Length; i++)
            samples[i] -= bass += (samples[i] - bass) * Follow;
    }

    private static void Echo(float[] dry, Span<float> channel, int delay, float level)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int frame = -LeadInFrames, slot = 0; frame < dry.Length; frame++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            dulled += (line[slot] - dulled) * Brightness;
            line[slot] = dry[frame < 0 ? frame + dry.Length : frame] + dulled * Feedback;
            if (frame >= 0)
                channel[2 * frame] += dulled * level;
        }
    }
}
