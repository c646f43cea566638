namespace Engine;

/// <summary>All objects that are in play: those of the active scene and those kept across scenes.</summary>
public static class World
{
    private static readonly List<GameObject> s_roots = [];
    private static readonly HashSet<GameObject> s_kept = [];
    private static readonly Queue<EngineObject> s_doomed = new();

    /// <summary>The first match on an active object, or null. It walks every tree, so it is not for every frame.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in s_roots)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found) return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        foreach (var root in s_roots)
        {
            if (includeInactive || root.IsActive) root.GetAllInChildren(includeInactive, results);
        }

        return results;
    }

    /// <summary>Makes all the trees active before any of them wakes, so that they can find one another.</summary>
    internal static void Place(ReadOnlySpan<GameObject> roots)
    {
        using var due = ScratchList<Component>.Rent();
        foreach (var root in roots)
        {
            if (root.IsInWorld || root.Transform.Parent != null) throw new InvalidOperationException($"{root} is not a dormant root.");

            s_roots.Add(root);
            root.RefreshFlags(isInWorld: true, due.Items);
        }

        foreach (var component in due.Items) component.Sync();
    }

    internal static void Keep(GameObject root) => s_kept.Add(root);

    internal static void AddRoot(GameObject root) => s_roots.Add(root);

    internal static void RemoveRoot(GameObject root)
    {
        s_roots.Remove(root);
        s_kept.Remove(root);
    }

    internal static void DestroyLater(EngineObject target) => s_doomed.Enqueue(target);

    internal static void DestroyPending()
    {
        while (s_doomed.TryDequeue(out var target)) target.DestroyNow();
        Behaviours.ForgetDestroyed();
    }

    /// <summary>Destroys the scene's objects, and whatever their destroy hooks spawn.</summary>
    internal static void DestroyScene()
    {
        while (s_roots.FindAll(static root => !s_kept.Contains(root)) is { Count: > 0 } roots) DestroyTrees([.. roots]);
    }

    internal static void DestroyEverything()
    {
        s_kept.Clear();
        DestroyScene();
    }

    /// <summary>Everything is disabled first and marked last, so that each hook still finds its neighbours alive.</summary>
    internal static void DestroyTrees(ReadOnlySpan<GameObject> roots)
    {
        using var doomed = ScratchList<Component>.Rent();
        foreach (var root in roots)
        {
            if (!root.IsDestroyed) root.GetAllInChildren(includeInactive: true, doomed.Items);
        }

        foreach (var component in doomed.Items) component.BeginEnding();
        foreach (var component in doomed.Items) component.RaiseDestroy();

        // A hook may have added something to a dying tree; it dies with the rest.
        foreach (var root in roots) root.GetAllInChildren(includeInactive: true, doomed.Items);
        foreach (var component in doomed.Items)
        {
            component.BeginEnding();
            component.RaiseDestroy();
            component.MarkDestroyed();
            if (component is Transform) component.GameObject.MarkDestroyed();
        }

        foreach (var root in roots)
        {
            root.Transform.Unlink();
            root.RefreshFlags(isInWorld: false, doomed.Items);
        }
    }
}
