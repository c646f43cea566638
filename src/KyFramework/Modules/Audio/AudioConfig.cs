namespace KyFramework.Audio;

/// <summary>A sound or a music track, and how to play it.</summary>
public sealed class AudioConfig : Asset
{
    internal AudioClip _clip = null!;
    internal AudioType _type;
    internal float _volumeScale = 1;
    internal bool _is3D;
    internal Vector2 _distance = new(1, 10);
    internal bool _pitchVariation;
    internal Vector2 _pitchVariationRange = Vector2.One;

    public AudioClip Clip
    {
        get => _clip;
        set => _clip = value;
    }

    public AudioType Type => _type;

    public float VolumeScale => _volumeScale;

    public bool Is3D => _is3D;

    /// <summary>Full volume up to X; beyond Y it falls no further.</summary>
    public Vector2 Distance => _distance;

    public bool PitchVariation => _pitchVariation;

    public Vector2 PitchVariationRange => _pitchVariationRange;
}
