namespace Game;

/// <summary>A text in the middle of the screen that fades in, pulses and fades out. Its object needs a canvas group.</summary>
public class Announcement : MonoBase
{
    internal Text _txtMain = null!;
    internal float _fadeInDuration = 0.3f;
    internal Ease _fadeInEase = Ease.OutSine;

    /// <summary>Not read: the caller decides when the text fades out.</summary>
    internal float _fadeOutDelay = 1;

    internal float _fadeOutDuration = 0.3f;
    internal Ease _fadeOutEase = Ease.OutSine;

    /// <summary>Out and back.</summary>
    internal float _scaleDuration = 0.3f;

    internal Ease _scaleEase = Ease.OutSine;
    internal float _scaleValue = 1.1f;

    private Tween _tweenFadeIn = null!;
    private Tween _tweenFadeOut = null!;
    private Tween _tweenScale = null!;

    public Text TxtMain => _txtMain;

    public void SetText(string text) => _txtMain.Value = text;

    public void PlayFadeIn()
    {
        _txtMain.GameObject.SetActive(true);
        _tweenFadeOut.Pause();
        _tweenFadeIn.Restart();
    }

    public void PlayFadeOut()
    {
        _tweenFadeIn.Pause();
        _tweenFadeOut.Restart();
    }

    public void PlayScale() => _tweenScale.Restart();

    protected override void OnWake()
    {
        var group = Require<CanvasGroup>();
        _tweenFadeOut = Replayable(group.TweenAlpha(0, _fadeOutDuration).From(1), _fadeOutEase);
        _tweenFadeIn = Replayable(group.TweenAlpha(1, _fadeInDuration).From(0), _fadeInEase);

        var swell = _txtMain.Transform.TweenScale(_scaleValue, _scaleDuration / 2).From(Vector3.One);
        _tweenScale = Replayable(swell.Looped(2, LoopType.Yoyo), _scaleEase);
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A screen that starts before this part of it may have asked for the text already.
        _txtMain.GameObject.SetActive(_tweenFadeIn.IsPlaying);
    }

    private Tween Replayable(Tween tween, Ease ease) => tween.Eased(ease).Kept().Paused().TiedTo(this);
}
