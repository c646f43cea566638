/*
 * Fades a canvas group in when a world starts loading and out when it has loaded. Both fades go
 * through Fade, which keeps the running one in a single field.
 */
namespace Game;

/// <summary>The curtain that hides the building of a world.</summary>
public sealed class EasyObby_GUILoading : Component
{
    internal CanvasGroup _canvasGroup = null!;
    internal float _fadeInDuration;
    internal Ease _fadeInEase;
    internal float _fadeOutDuration;
    internal Ease _fadeOutEase;

    private Tween? _tween;

    protected override void OnWake()
    {
        this.Listen<Event_EasyObby_LoadWorldStart>(message => FadeIn(message.Immediately));
        this.Listen<Event_EasyObby_LoadWorldEnd>(_ => FadeOutWhenIn());
    }

    private void FadeIn(bool immediately)
    {
        GameObject.SetActive(true);
        var fade = Fade(from: 0, to: 1, _fadeInDuration, _fadeInEase);
        // Completing the tween at once covers the screen without a visible fade.
        if (immediately) fade.Complete();
    }

    private void FadeOutWhenIn()
    {
        // A world can be ready before the curtain is fully in. Fading out right then would jump
        // the alpha to 1, so the fade-out is chained to the end of the fade-in.
        if (_tween is { IsAlive: true, IsComplete: false }) _tween.OnComplete(FadeOut);
        else FadeOut();
    }

    private void FadeOut() => Fade(from: 1, to: 0, _fadeOutDuration, _fadeOutEase).OnComplete(() => GameObject.SetActive(false));

    private Tween Fade(float from, float to, float seconds, Ease ease)
    {
        _tween?.Kill();
        _canvasGroup.Alpha = from;
        return _tween = _canvasGroup.TweenAlpha(to, seconds).Eased(ease).TiedTo(this);
    }
}
