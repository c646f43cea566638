namespace Engine;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <param name="Kind">What happened.</param>
/// <param name="Position">Where the pointer was, in pixels from the bottom left.</param>
/// <param name="Key">The key of a key event.</param>
/// <param name="Wheel">Notches turned; positive is away from the user.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, Key Key = Key.None, float Wheel = 0);
