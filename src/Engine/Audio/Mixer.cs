namespace Engine;

/// <summary>Sums the playing voices into one stereo stream. The main thread steers it while the device's thread reads.</summary>
internal sealed class Mixer
{
    public const int MaxVoices = 64;

    /// <summary>Suspending and resuming fade over 10 ms.</summary>
    private const float FadeStep = 1f / (0.01f * AudioClip.SampleRate);

    private readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly Lock _lock = new();
    private float _fade = 1;

    /// <param name="isSuspended">Makes the mix silent, while every voice keeps its place.</param>
    public void Read(Span<float> stereo, bool isSuspended)
    {
        stereo.Clear();
        var fadeTarget = isSuspended ? 0f : 1f;
        if (fadeTarget == 0 && _fade == 0)
            return;

        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(stereo);
        }

        _limiter.Apply(stereo);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            _fade += Math.Clamp(fadeTarget - _fade, -FadeStep, FadeStep);
            stereo[i] *= _fade;
            stereo[i + 1] *= _fade;
        }
    }

    /// <summary>Gives none when every voice is taken.</summary>
    public Voice? Start(object owner, short[] samples, int channels, VoiceSettings settings)
    {
        lock (_lock)
        {
            var voice = Array.Find(_voices, static voice => voice.IsFree);
            voice?.Start(owner, samples, channels, settings);
            return voice;
        }
    }

    /// <summary>False when the voice has played to its end.</summary>
    public bool Steer(object owner, Voice voice, VoiceSettings settings)
    {
        lock (_lock)
        {
            if (voice.Owner != owner)
                return false;

            voice.Settings = settings;
            return true;
        }
    }

    public void Release(object owner, Voice voice)
    {
        lock (_lock)
        {
            if (voice.Owner == owner)
                voice.Owner = null;
        }
    }
}
