namespace Engine;

/// <summary>The keys that the game knows, by physical position.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    Enter,
    Escape,
    F1,
}
