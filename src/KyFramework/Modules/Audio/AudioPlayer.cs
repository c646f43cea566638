/*
 * Drives one pooled AudioSource from start to release. Play sets the source up through Construct
 * and, for a one-shot, schedules Stop. A finished fade-out and a lost bind target also lead to
 * Stop, which hands the player back to the pool. Call BindTo, SetPitch and the fades after Play,
 * because Construct resets binding, pitch and volume. Config doubles as the busy flag that Stop
 * and UpdateVolume check.
 */
namespace KyFramework.Audio;

/// <summary>Plays one sound at a time and returns to its pool when it stops.</summary>
public sealed class AudioPlayer : MonoBase
{
    private Tween? _tween;
    private Tween? _tweenFade;
    /// <summary>
    /// Kept apart from the target so that LateTick can tell an unbound player, which plays on, from
    /// one whose target is gone, which stops.
    /// </summary>
    private bool _bind;
    private Transform? _bindTarget;
    /// <summary>
    /// The fade level alone, before the config's scale and the volume settings are multiplied in.
    /// </summary>
    private float _volume;

    /// <summary>Null while idle.</summary>
    public AudioConfig? Config { get; private set; }

    public AudioSource AudioSource { get; private set; } = null!;

    /// <summary>The game time of the last play.</summary>
    public float PlayTime { get; private set; }

    public void Play(AudioConfig config, bool isLoop = false)
    {
        Construct(config, isLoop);
        // Without this, a second Play on a busy player would be cut short by the first clip's
        // timer.
        _tween?.Kill();
        if (!isLoop)
            _tween = Tween.After(config.Clip.Length, Stop).TiedTo(this);

        AudioSource.Play();
    }

    public void Stop()
    {
        // The pool does not guard against a double release, so a second Stop has to end here.
        if (Config is null)
            return;

        _tween?.Kill();
        _tweenFade?.Kill();
        AudioSource.Stop();
        Config = null;
        AudioPlayerPool.Release(this);
    }

    public void UpdateVolume()
    {
        if (Config is null)
            return;

        var channel = Config.Type == AudioType.Music ? AudioManager.VolumeMusic : AudioManager.VolumeSound;
        // With a fade level of 0.5, a scale of 0.8, a channel at 0.5 and the master at 1, the
        // source gets 0.2.
        var volume = _volume * Config.VolumeScale * channel.Value * AudioManager.VolumeMaster.Value;
        AudioSource.Mute = volume <= 0;
        AudioSource.Volume = volume;
    }

    /// <summary>Follows the target, and stops when it is gone.</summary>
    public AudioPlayer BindTo(Transform target)
    {
        _bind = true;
        _bindTarget = target;

        // A new player's first late tick is a frame away, and the sound would begin in the wrong place.
        return target.IsAlive() ? SetPosition(target.Position) : this;
    }

    public AudioPlayer SetPosition(Vector3 position)
    {
        Transform.Position = position;
        return this;
    }

    public AudioPlayer SetLocalPosition(Vector3 position)
    {
        Transform.LocalPosition = position;
        return this;
    }

    public AudioPlayer SetPitch(float pitch)
    {
        AudioSource.Pitch = pitch;
        return this;
    }

    public AudioPlayer FadeIn(float duration, Ease ease = Ease.Linear) => Fade(0, 1, duration, ease);

    public AudioPlayer FadeOut(float duration, Ease ease = Ease.Linear)
    {
        // Starts at the current level: if a fade-in has only reached 0.4, this runs from 0.4 to 0
        // without a jump.
        Fade(_volume, 0, duration, ease);
        _tweenFade!.OnComplete(Stop);
        return this;
    }

    protected override void OnWake()
    {
        // The source must already be on the object, so the pool adds it before the player.
        AudioSource = Require<AudioSource>();
        AudioManager.Register(this);
    }

    protected override void OnDestroy() => AudioManager.Unregister(this);

    protected override void LateTick()
    {
        if (!_bind)
            return;

        if (_bindTarget.IsAlive())
            Transform.Position = _bindTarget.Position;
        else
            Stop();
    }

    private void Construct(AudioConfig config, bool isLoop)
    {
        Config = config;
        PlayTime = Clock.Time;
        _bind = false;
        _bindTarget = null;

        var pitchRange = config.PitchVariationRange;
        AudioSource.Clip = config.Clip;
        AudioSource.Loop = isLoop;
        AudioSource.MinDistance = config.Distance.X;
        AudioSource.MaxDistance = config.Distance.Y;
        AudioSource.SpatialBlend = config.Is3D ? 1 : 0;
        AudioSource.Pitch = config.PitchVariation ? Rng.Effects.Range(pitchRange.X, pitchRange.Y) : 1;
        SetVolume(1);
    }

    private AudioPlayer Fade(float from, float to, float duration, Ease ease)
    {
        _tweenFade?.Kill();
        _tweenFade = Tween.Value(from, to, duration, SetVolume).Eased(ease).TiedTo(this);
        // Applies the start level now, so that a fade-in does not open at the full level Construct
        // has set.
        SetVolume(from);
        return this;
    }

    private void SetVolume(float volume)
    {
        _volume = volume;
        UpdateVolume();
    }
}
