/*
 * Sends one press to two targets found at the down point, the nearest press handler and the
 * nearest drag handler, which may be different objects. Pointer calls Begin, then MoveTo, then
 * End, in screen pixels. If the targets differ, enough movement releases the press without a click
 * and hands over to the drag.
 */
namespace Engine;

/// <summary>One press, from down to up: a click, or a drag once it has moved.</summary>
internal sealed class Gesture
{
    // How far, in canvas units, a press on a button must move before the list round it takes over.
    private const float DragThreshold = 10;

    private GameObject? _pressed;
    private GameObject? _dragged;
    /// <summary>
    /// Stays at the press point until a drag begins, so the threshold is measured from there and
    /// the first step includes that distance.
    /// </summary>
    private Vector2 _reported;
    private bool _isDragging;

    public void Begin(Vector2 point)
    {
        var hit = HitTest.At(point);
        _pressed = HitTest.HandlerOf<IPressHandler>(hit);
        _dragged = HitTest.HandlerOf<IPointerDrag>(hit);
        _reported = point;
        HitTest.Send<IPointerDown>(_pressed, new(point), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>Reports all movement since the last report as one drag.</summary>
    public void MoveTo(Vector2 point)
    {
        if (!_dragged.IsAlive() || !_dragged.IsActive || point == _reported || !(_isDragging || TryBeginDrag(point))) return;

        var step = new PointerEvent(point, point - _reported);
        _reported = point;
        HitTest.Send<IPointerDrag>(_dragged, step, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void End(Vector2 point)
    {
        LetGo(point, mayClick: true);
        if (_isDragging)
        {
            HitTest.Send<IPointerDrag>(_dragged, new(point), static (handler, pointer) => handler.OnDragEnd(pointer));
        }

        _dragged = null;
        _isDragging = false;
    }

    private bool TryBeginDrag(Vector2 point)
    {
        // When one object takes both, the drag begins at the first movement and the press stays
        // held, so it can still click.
        if (_pressed is not null && _pressed != _dragged)
        {
            // At a screen scale of 2 this takes 20 pixels.
            if (Vector2.Distance(point, _reported) < DragThreshold * Canvas.ScreenScale) return false;

            LetGo(point, mayClick: false);
        }

        _isDragging = true;
        HitTest.Send<IPointerDrag>(_dragged, new(_reported), static (handler, pointer) => handler.OnDragBegin(pointer));
        return true;
    }

    private void LetGo(Vector2 point, bool mayClick)
    {
        var pressed = _pressed;
        // Once this is null, a later End sends no second up or click.
        _pressed = null;
        // Decided before OnPointerUp runs, as that handler may move or hide the control.
        bool isClick = mayClick && pressed is not null && HitTest.HandlerOf<IPressHandler>(HitTest.At(point)) == pressed;
        HitTest.Send<IPointerUp>(pressed, new(point), static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
        {
            HitTest.Send<IPointerClick>(pressed, new(point), static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }
}
