namespace Engine;

/// <summary>Plays one clip at a time, in real time, from its object's place. Disabling it stops the sound.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A sound at one side is still heard a little in the other ear.</summary>
    private const float WidestPan = 0.75f;
    private const float LowestPitch = 0.01f;

    private AudioClip? _playing;
    private float _startTime;
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>0 is heard the same everywhere; 1 fades with distance and pans with direction.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full volume reaches this far; from there the volume halves with each doubling of the distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this the volume falls no further.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Goes by the clock, so it is the same with and without speakers.</summary>
    public bool IsPlaying => _playing != null && (Loop || (Clock.RealTime - _startTime) * Pitch < _playing.Length);

    internal bool WantsVoice { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start. Does nothing without a clip or while not running.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;

        _playing = Clip;
        _startTime = Clock.RealTime;
        WantsVoice = true;
        AudioOutput.Follow(this);
    }

    public void Stop()
    {
        if (_voice != null) AudioOutput.Mixer!.Release(this, _voice);

        _playing = null;
        _voice = null;
        WantsVoice = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    internal void Feed(Mixer mixer, Transform? ears)
    {
        if (_voice != null)
        {
            WantsVoice = mixer.Steer(this, _voice, Settings(ears));
        }
        else if (_playing!.Load() is { IsCompleted: true } load)
        {
            // With every voice taken, a loop tries again; a one-shot would only come late.
            _voice = mixer.Start(this, load.Result, _playing.Channels, Settings(ears));
            WantsVoice = _voice != null || Loop;
        }
    }

    private VoiceSettings Settings(Transform? ears)
    {
        float volume = Mute ? 0 : Maths.Clamp01(Volume);
        float pan = 0;
        if (SpatialBlend > 0 && ears != null)
        {
            var offset = Transform.Position - ears.Position;
            float distance = Math.Max(offset.Length(), MinDistance);
            if (distance > 0)
            {
                volume *= Maths.Lerp(1, MinDistance / Math.Min(distance, Math.Max(MaxDistance, MinDistance)), SpatialBlend);
                pan = Vector3.Dot(offset, ears.Right) / distance * Maths.Clamp01(SpatialBlend) * WidestPan;
            }
        }

        return new VoiceSettings(volume * MathF.Sqrt(1 - pan), volume * MathF.Sqrt(1 + pan), Math.Max(Pitch, LowestPitch), Loop);
    }
}
