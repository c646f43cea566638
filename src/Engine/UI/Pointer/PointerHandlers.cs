namespace Engine;

/// <summary>Where the pointer is, in screen pixels, and how far it was dragged or how many notches the wheel turned.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that answers the pointer over its object's rectangle and its children's. An event goes to the nearest object
/// that handles its kind, and there to every handler, enabled or not.
/// </summary>
public interface IPointerHandler;

/// <summary>Down, up and click go to one object: the one that took the press.</summary>
public interface IPressHandler : IPointerHandler;

public interface IPointerDown : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUp : IPressHandler
{
    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerHover : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDrag : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    /// <summary>Comes once a frame while the pointer moves, with all of that frame's movement.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IPointerWheel : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
