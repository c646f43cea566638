/*
 * Builds tweens from a getter, a setter, an end value and a duration in seconds, then ties each to
 * the object that it changes. The methods keep no state and return the tween for the caller to
 * hold or extend.
 */
namespace Engine;

/// <summary>Tweens of UI components, each tied to its component.</summary>
public static class UITweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).TiedTo(group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds).TiedTo(graphic);

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tween.To(() => image.FillAmount, amount => image.FillAmount = amount, end, seconds).TiedTo(image);

    extension(RectTransform rect)
    {
        public ValueTween<Vector3> TweenAnchoredPosition3D(Vector3 end, float seconds) =>
            Tween.To(() => rect.AnchoredPosition3D, at => rect.AnchoredPosition3D = at, end, seconds).TiedTo(rect);

        // The setter reads X afresh at each write, so another change to X during the tween is
        // kept.
        public ValueTween<float> TweenAnchoredPositionY(float end, float seconds) =>
            Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = new(rect.AnchoredPosition.X, y), end, seconds)
                .TiedTo(rect);
    }
}
