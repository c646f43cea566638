namespace KyFramework;

/// <summary>An add-on on a view's own object that contributes one tween to the view's sequence.</summary>
public abstract class ViewExtra : Component
{
    public void Apply(View view) => view.Sequence!.Join(GetTween(view, 1));

    protected abstract Tween GetTween(View view, float duration);
}
