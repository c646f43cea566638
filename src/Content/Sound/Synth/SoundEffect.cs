namespace Content;

/// <summary>Mixes layers into a mono clip. All come out equally loud; a sound's asset then says how far forward it stands.</summary>
internal static class SoundEffect
{
    public const float Decibels = -16;
    public const float StretchSeconds = 0.1f;

    /// <summary>Trailing silence: a sound is stopped at its clip's length even when it was pitched down or began late.</summary>
    private const float Slack = 0.06f;

    public static AudioClip Once(string name, params Layer[] layers) => Mix(name, layers.Max(layer => layer.End) + Slack, layers);

    /// <summary>Each layer lasts the whole loop and fades into its own start. Tones and wobbles need a whole number of cycles.</summary>
    public static AudioClip Drone(string name, float seconds, Layer[] steady, params Layer[] accents) =>
        Mix(name, seconds, [.. steady.Select(layer => layer with { Seconds = seconds, Attack = 0.1f, Release = 0.1f }), .. accents]);

    private static AudioClip Mix(string name, float seconds, Layer[] layers) => new(name, seconds, channels: 1, samples =>
    {
        var tape = new Tape(samples, channels: 1);
        foreach (var layer in layers)
            tape.Add(layer.Render(), layer.At);

        tape.Normalise(Decibels, StretchSeconds);
    });
}
