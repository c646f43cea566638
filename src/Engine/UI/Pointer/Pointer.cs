namespace Engine;

/// <summary>Hands the frame's pointer and key events to the controls, in the order in which they happened.</summary>
public static class Pointer
{
    // A control that is covered in the middle is tried on a grid of this many points a side.
    private const int ReachSamples = 5;

    private static readonly Gesture s_gesture = new();
    private static GameObject? s_hovered;

    /// <summary>Whether a press somewhere on a control would get to it now, and at which point of the screen.</summary>
    public static bool CanReach(GameObject control, out Vector2 at)
    {
        at = default;
        if (!control.IsAlive() || !control.IsActive || control.Transform is not RectTransform rect) return false;

        for (int i = -1; i < ReachSamples * ReachSamples; i++)
        {
            at = rect.ScreenPointAt(i < 0
                ? new Vector2(0.5f) : new Vector2(i % ReachSamples + 0.5f, i / ReachSamples + 0.5f) / ReachSamples);
            if (Screen.SafeArea.Contains(at) && HitTest.HandlerOf<IPointerHandler>(HitTest.At(at)) == control) return true;
        }

        return false;
    }

    internal static void Dispatch()
    {
        for (int i = 0; i < Canvas.All.Count; i++) Canvas.All[i].FitToScreen();

        foreach (var input in Input.Events) Handle(input);

        s_gesture.MoveTo(Input.PointerPosition);
        Hover(Input.PointerPosition);
    }

    private static void Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Hover(input.Position);
                s_gesture.Begin(input.Position);
                break;
            case InputKind.PointerUp:
                s_gesture.MoveTo(input.Position);
                s_gesture.End(input.Position);
                break;
            case InputKind.Wheel:
                var wheeled = HitTest.HandlerOf<IPointerWheel>(HitTest.At(input.Position));
                HitTest.Send<IPointerWheel>(wheeled, new(input.Position, new(0, input.Wheel)),
                    static (handler, turn) => handler.OnWheel(turn));
                break;
            case InputKind.KeyDown:
                KeyBinding.Press(input.Key);
                break;
            case InputKind.KeyUp:
                KeyBinding.Release(input.Key);
                break;
        }
    }

    private static void Hover(Vector2 point)
    {
        var hovered = HitTest.HandlerOf<IPointerHover>(HitTest.At(point));
        if (hovered == s_hovered) return;

        HitTest.Send<IPointerHover>(s_hovered, new(point), static (handler, pointer) => handler.OnPointerExit(pointer));
        s_hovered = hovered;
        HitTest.Send<IPointerHover>(hovered, new(point), static (handler, pointer) => handler.OnPointerEnter(pointer));
    }
}
