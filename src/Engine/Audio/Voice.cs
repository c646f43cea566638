/*
 * Adds one clip of 16-bit samples to a stereo float buffer, resampled by linear interpolation at
 * the set pitch. The mixer makes its calls under a lock: Start hands over the samples, AddTo
 * advances through them, and Settings may change between buffers. Clearing Owner does not stop the
 * voice at once; AddTo first slides its gains to 0 and then drops the samples, which makes it free
 * for another Start.
 */
namespace Engine;

/// <summary>How a voice is to sound right now.</summary>
internal readonly record struct VoiceSettings(float Left, float Right, float Pitch, bool Loop);

/// <summary>One clip being played. Its gains slide to their targets, so starting, stopping and moving never click.</summary>
internal sealed class Voice
{
    /// <summary>A full-scale change of gain takes 4 ms.</summary>
    private const float GainStep = 1f / (0.004f * AudioClip.SampleRate);
    private const float SampleScale = 1f / short.MaxValue;

    private short[]? _samples;
    private int _channels;
    private double _position;
    private float _left;
    private float _right;

    /// <summary>Whoever steers the voice; none once it was let go and is fading out.</summary>
    public object? Owner { get; set; }

    public VoiceSettings Settings { get; set; }

    public bool IsFree => _samples is null;

    public void Start(object owner, short[] samples, int channels, VoiceSettings settings)
    {
        Owner = owner;
        Settings = settings;
        _samples = samples;
        _channels = channels;
        _position = 0;
        _left = _right = 0;
    }

    public void AddTo(Span<float> stereo)
    {
        if (_samples is not { } samples)
            return;

        var settings = Owner is null ? Settings with { Left = 0, Right = 0 } : Settings;
        var frames = samples.Length / _channels;
        // Is 0 for mono, so both sides read the same sample, and 1 for stereo.
        var rightChannel = _channels - 1;

        for (var i = 0; i < stereo.Length; i += 2)
        {
            var frame = (int)_position;
            var here = frame * _channels;
            // At the last of 100 frames, 99 blends towards 0 in a loop and otherwise holds itself,
            // so nothing past the end is read.
            var next = (frame + 1 < frames ? frame + 1 : settings.Loop ? 0 : frame) * _channels;
            var between = (float)(_position - frame);

            _left += Math.Clamp(settings.Left - _left, -GainStep, GainStep);
            _right += Math.Clamp(settings.Right - _right, -GainStep, GainStep);
            stereo[i] += float.Lerp(samples[here], samples[next], between) * SampleScale * _left;
            stereo[i + 1] += float.Lerp(samples[here + rightChannel], samples[next + rightChannel], between) * SampleScale * _right;

            _position += settings.Pitch;
            if (_position < frames)
                continue;

            if (!settings.Loop)
            {
                Free();
                return;
            }

            // Keeps the overshoot so that a loop stays in time: 100.5 of 100 frames goes on at
            // 0.5.
            _position %= frames;
        }

        // The clamped steps land exactly on 0, so comparing for equality is enough.
        if (Owner is null && _left == 0 && _right == 0)
            Free();
    }

    private void Free()
    {
        _samples = null;
        Owner = null;
    }
}
