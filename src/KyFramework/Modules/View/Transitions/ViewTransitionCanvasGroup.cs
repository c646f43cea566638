/*
 * Builds a fade of the entity's canvas group, or gives null without one, which
 * ViewTransitionEntity.Apply skips; a keep flag substitutes the alpha read at build time.
 */
namespace KyFramework;

public sealed class ViewTransitionCanvasGroup : ViewTransition
{
    internal float _alphaStart;
    internal float _alphaEnd;

    public override string DisplayName => "Canvas Group";

    public override Tween? GetTween(ViewTransitionEntity entity, float duration) => entity.Get<CanvasGroup>() is { } group
        ? group.TweenAlpha(_keepEnd ? group.Alpha : _alphaEnd, duration).From(_keepStart ? group.Alpha : _alphaStart).Eased(_ease)
        : null;
}
