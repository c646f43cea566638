namespace Engine;

/// <summary>Finds what lies under a point of the screen, and who answers there.</summary>
internal static class HitTest
{
    /// <summary>The frontmost object that stops the pointer; none if that object is in a group that does not answer.</summary>
    public static GameObject? At(Vector2 point)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Canvas.All[i] is { InWorld: false } canvas && Search(canvas.Transform, point) is { } hit)
            {
                return IsInteractable(hit) ? hit.GameObject : null;
            }
        }

        return null;
    }

    /// <summary>The object itself or its nearest parent that has a handler of the kind.</summary>
    public static GameObject? HandlerOf<T>(GameObject? hit)
        where T : class, IPointerHandler
    {
        var node = hit?.Transform;
        while (node is not null && node.Get<T>() is null)
        {
            node = node.Parent;
        }

        return node?.GameObject;
    }

    public static void Send<T>(GameObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        for (int i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is T handler)
                {
                    deliver(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private static Transform? Search(Transform node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { BlocksPointer: false } || (node.Get<Mask>() is { Enabled: true } && !Holds(node, point)))
        {
            return null;
        }

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.Child(i);
            if (child.GameObject.IsActiveSelf && child.Get<Canvas>() is null && Search(child, point) is { } hit) return hit;
        }

        bool stopsPointer = node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } || node.Get<IPointerHandler>() is not null;
        return stopsPointer && Holds(node, point) ? node : null;
    }

    private static bool Holds(Transform node, Vector2 point) => node is RectTransform rect && rect.Rect.Contains(rect.ToLocal(point));

    private static bool IsInteractable(Transform? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && IsInteractable(node.Parent));
}
