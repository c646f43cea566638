namespace Content;

/// <summary>The splash's motion: the camera glides in, the title lands, the bar fills and a veil hides the change of scene.</summary>
public sealed class SplashShow : Behaviour
{
    private const float VeilSeconds = 0.3f;
    private const float VeilHoldSeconds = 0.15f;

    private static readonly Vector3 Approach = new(0, 1.2f, -9);

    public float Seconds { get; set; }

    public Transform Camera { get; set; } = null!;

    public Transform Logo { get; set; } = null!;

    public Image Fill { get; set; } = null!;

    /// <summary>Rolls along at the tip of the fill.</summary>
    public RectTransform Star { get; set; } = null!;

    /// <summary>Sits alone on a canvas, which outlives the scene until it has faded.</summary>
    public Image Veil { get; set; } = null!;

    protected override void OnStart()
    {
        var arrival = Camera.LocalPosition;
        Camera.LocalPosition += Approach;
        Camera.TweenLocalPosition(arrival, Seconds).Eased(Ease.OutCubic);

        Logo.LocalScale = Vector3.Zero;
        Logo.TweenScale(1, 0.6f).Delayed(VeilSeconds / 2).Eased(Ease.OutBack);

        Tween.Value(0, 1, Seconds - VeilSeconds, ShowProgress).Eased(Ease.InOutSine).TiedTo(this);

        var veil = Veil.Transform.Parent!.GameObject;
        veil.KeepAcrossScenes();
        new Sequence()
            .Append(Veil.TweenAlpha(0, VeilSeconds))
            .Insert(Seconds - VeilSeconds, Veil.TweenAlpha(1, VeilSeconds))
            .AppendInterval(VeilHoldSeconds)
            .Append(Veil.TweenAlpha(0, VeilSeconds))
            .OnComplete(veil.Destroy);
    }

    private void ShowProgress(float share)
    {
        Fill.FillAmount = share;
        Star.AnchoredPosition = new Vector2((share - 0.5f) * Fill.GameObject.Rect.Size.X, 0);
    }
}
