namespace Engine;

/// <summary>
/// A sound made by code. Its length is known at once; its samples are made on a worker thread the first time it is to be heard,
/// so nothing waits for them and a run without speakers never makes them.
/// </summary>
/// <param name="synthesise">Fills a silent buffer, channels interleaved, within -1..1. Must not touch the scene.</param>
[Shared]
public sealed class AudioClip(string name, float length, int channels, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private Task<short[]>? _samples;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    public int Frames { get; } = Math.Max(1, (int)Math.Round((double)length * SampleRate));

    public static AudioClip Silence(float length) => new("Silence", length, channels: 1, _ => { });

    /// <summary>Makes the samples now, on the calling thread.</summary>
    public float[] Synthesise()
    {
        var samples = new float[Frames * channels];
        synthesise(samples);
        return samples;
    }

    public override string ToString() => name;

    /// <summary>Starts making the samples if nobody has yet. They are kept at 16 bits, which halves what a tune costs in memory.</summary>
    internal Task<short[]> Load() => _samples ??= Task.Run(Pack);

    /// <summary>A clip whose synthesis fails is logged and stays silent.</summary>
    private short[] Pack()
    {
        var samples = new float[Frames * channels];
        Log.Guard(this, _ => synthesise(samples));
        return Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
