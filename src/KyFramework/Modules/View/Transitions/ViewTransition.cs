namespace KyFramework;

/// <summary>One animated value of a view's part. By default it runs from the start field to where the part was authored.</summary>
public abstract class ViewTransition : IAuthored
{
    internal Ease _ease = Ease.Linear;

    // Take the part's value at the view's first open in place of the start or end field.
    internal bool _keepStart;
    internal bool _keepEnd = true;

    public abstract string DisplayName { get; }

    /// <summary>Null when the part has nothing of this kind to animate.</summary>
    public abstract Tween? GetTween(ViewTransitionEntity entity, float duration);
}
