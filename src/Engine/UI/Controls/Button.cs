namespace Engine;

/// <summary>Raises a click when the pointer goes down and up over its object. How it looks is up to other components.</summary>
public sealed class Button : UIComponent, IPointerClick
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>An authored action, run before the listeners of <see cref="Clicked"/>.</summary>
    public Action? OnClick { get; set; }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (Enabled && Interactable)
        {
            OnClick?.Invoke();
            Clicked?.Invoke();
        }
    }
}
