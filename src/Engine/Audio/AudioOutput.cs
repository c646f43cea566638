namespace Engine;

/// <summary>The way from the playing sources to the speakers. Until a host opens it, sources only keep time.</summary>
public static class AudioOutput
{
    private static readonly List<AudioSource> s_sources = [];

    internal static Mixer? Mixer { get; private set; }

    public static void Open() => Mixer ??= new Mixer();

    /// <summary>Gives the next samples at <see cref="AudioClip.SampleRate"/>, left and right in turn. For the device's thread.</summary>
    public static void Read(Span<float> stereo) => Mixer!.Read(stereo, App.IsSuspended || App.IsPaused);

    internal static void Follow(AudioSource source)
    {
        if (Mixer != null && !s_sources.Contains(source)) s_sources.Add(source);
    }

    /// <summary>Runs last in the frame, so a sound that is played and then placed is heard from the right spot at once.</summary>
    internal static void Update()
    {
        if (Mixer is not { } mixer) return;

        var ears = AudioListener.Ears;
        s_sources.RemoveAll(static source => !source.WantsVoice);
        foreach (var source in s_sources) source.Feed(mixer, ears);
    }
}
