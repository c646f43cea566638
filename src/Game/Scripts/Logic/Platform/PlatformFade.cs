/*
 * A contact starts Fade, which ends in Hide, which in turn schedules the return. The _tween field
 * holds whichever step is under way, and contacts are ignored while it is alive. With the default
 * times the platform is back 2.75 seconds after the touch.
 */
namespace Game;

/// <summary>Fades away when a character touches it, and comes back a little later.</summary>
public sealed class PlatformFade : Behaviour, ICharacterCollidable
{
    /// <summary>Shared, so that a run across several platforms plays the sounds as a tune.</summary>
    private static int s_triggerIndex;

    internal MeshRenderer _renderer = null!;
    internal float _fadeDuration = 0.75f;
    internal float _appearDelay = 2;
    internal AudioConfig[] _sfxTrigger = [];

    private Tween? _tween;
    private Material _materialOrigin = null!;

    public void OnCharacterContact(Character character)
    {
        if (_tween is not { IsAlive: true }) Fade();
    }

    public void OnCharacterEnter(Character character)
    {
    }

    public void OnCharacterExit(Character character)
    {
    }

    protected override void OnStart() => _materialOrigin = _renderer.Material;

    private void Fade()
    {
        // The fade works on a copy, so the original keeps its colour and Hide can put it back.
        Material fading = _renderer.Material = _materialOrigin.Copy();
        _tween = Tween.To(() => fading.Color, color => fading.Color = color, _materialOrigin.Color.WithAlpha(0), _fadeDuration)
            .TiedTo(this)
            .OnComplete(Hide);
        // The index moves on with each fade of any platform, which picks the next sound.
        AudioManager.Play(_sfxTrigger.GetLoop(s_triggerIndex++)).SetPosition(Transform.Position);
    }

    private void Hide()
    {
        GameObject.SetActive(false);
        // Restored while the object is hidden, so it comes back in its full colour at once.
        _renderer.Material = _materialOrigin;
        _tween = Tween.After(_appearDelay, () => GameObject.SetActive(true)).TiedTo(this);
    }
}
