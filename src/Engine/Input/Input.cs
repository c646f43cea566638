using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The host posts what the user does; each frame sees all of it in order, so a click within one frame is not lost.</summary>
public static class Input
{
    private static readonly HashSet<Key> s_heldKeys = [];
    private static List<InputEvent> s_posted = [];
    private static List<InputEvent> s_current = [];

    /// <summary>What happened since the last frame, oldest first.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(s_current);

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    public static bool IsHeld(Key key) => s_heldKeys.Contains(key);

    public static bool WasPressed(Key key)
    {
        foreach (var input in Events)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key) return true;
        }

        return false;
    }

    public static void PostPointerMove(Vector2 position)
    {
        PointerPosition = position;
        s_posted.Add(new(InputKind.PointerMove, position));
    }

    public static void PostPointerButton(bool isDown)
    {
        if (isDown == IsPointerDown) return;

        IsPointerDown = isDown;
        s_posted.Add(new(isDown ? InputKind.PointerDown : InputKind.PointerUp, PointerPosition));
    }

    public static void PostWheel(float notches) => s_posted.Add(new(InputKind.Wheel, PointerPosition, Wheel: notches));

    /// <summary>The repeats of a held key are dropped.</summary>
    public static void PostKey(Key key, bool isDown)
    {
        bool hasChanged = isDown ? s_heldKeys.Add(key) : s_heldKeys.Remove(key);
        if (hasChanged) s_posted.Add(new(isDown ? InputKind.KeyDown : InputKind.KeyUp, PointerPosition, key));
    }

    /// <summary>Lets go of every key and the pointer, whose real releases will not arrive once the focus is gone.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in s_heldKeys.ToArray()) PostKey(key, false);
        PostPointerButton(false);
    }

    internal static void BeginFrame()
    {
        (s_current, s_posted) = (s_posted, s_current);
        s_posted.Clear();
    }
}
