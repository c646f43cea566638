namespace Game;

/// <summary>A pad that reports presses and releases while it is enabled.</summary>
public sealed class UIPointerClick : Component, IPointerDown, IPointerUp
{
    public event Action? EventDown;

    public event Action? EventUp;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Enabled)
            EventDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Enabled)
            EventUp?.Invoke();
    }
}
