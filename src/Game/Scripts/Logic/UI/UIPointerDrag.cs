/*
 * Relays the three stages of a drag, each to its own event with the pointer's data passed on, and
 * does nothing for a stage without listeners.
 */
namespace Game;

/// <summary>A pad that reports drags, enabled or not.</summary>
public sealed class UIPointerDrag : Component, IPointerDrag
{
    public event Action<PointerEvent>? EventDragBegin;

    public event Action<PointerEvent>? EventDrag;

    public event Action<PointerEvent>? EventDragEnd;

    public void OnDragBegin(PointerEvent pointer) => EventDragBegin?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => EventDrag?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => EventDragEnd?.Invoke(pointer);
}
