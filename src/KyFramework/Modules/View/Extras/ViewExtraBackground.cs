/*
 * Builds a dimmer object for a view and returns the tween that fades it in, which Apply joins to
 * the view's sequence.
 */
namespace KyFramework;

/// <summary>A dimmer behind the view. It is the view's sibling, so the view's own transitions leave it alone.</summary>
public sealed class ViewExtraBackground : ViewExtra
{
    internal bool _closeOnClick = true;
    internal Sprite? _sprite;
    internal Color _color = new(0, 0, 0, 0.8f);

    protected override Tween GetTween(View view, float duration)
    {
        var rect = new RectTransform();
        var image = new Image { Color = _color, Sprite = _sprite, BlocksPointer = true };
        var dimmer = new GameObject($"{view.GameObject.Name} Background", rect) { image };
        rect.SetParent(view.Transform.Parent, keepWorldPose: false);
        rect.SiblingIndex = view.Transform.SiblingIndex;
        rect.Fill();

        // As a sibling, the dimmer would not go with the view's own object, so it is destroyed
        // when the closing ends.
        view.OnCloseEnd += dimmer.Destroy;
        if (_closeOnClick)
            CloseOnFirstClick(dimmer.Add<Button>(), view);

        return image.TweenAlpha(_color.A, duration).From(0).Eased(Ease.Linear);
    }

    /// <summary>
    /// Turning the button off after the first click keeps further clicks from calling Close again.
    /// </summary>
    private static void CloseOnFirstClick(Button button, View view) => button.Clicked += () =>
    {
        view.Close();
        button.Interactable = false;
    };
}
