namespace KyFramework;

/// <summary>An animated part of a view: the view itself or a child. Its times are shares of the view's whole transition.</summary>
public sealed class ViewTransitionEntity : MonoBase
{
    internal float _duration = 1;

    /// <summary>At 0 or less the part starts together with the one before it.</summary>
    internal float _insertTime;

    internal ViewTransition[] _transitions = [];

    public RectTransform RectTransform => (RectTransform)Transform;

    public void Apply(View view)
    {
        foreach (var transition in _transitions)
        {
            if (transition.GetTween(this, _duration) is not { } tween)
                continue;

            if (_insertTime > 0)
                view.Sequence!.Insert(_insertTime, tween);
            else
                view.Sequence!.Join(tween);
        }
    }
}
