namespace Engine;

/// <summary>Keeps a pile-up of sounds from clipping: the gain ducks at once under a peak and recovers slowly.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;

    private const float RecoverySeconds = 0.15f;
    private const float Recovery = 1f / (RecoverySeconds * AudioClip.SampleRate);

    private float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _gain += (1 - _gain) * Recovery;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;

            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
