using Jitter2.Collision;

namespace Engine;

/// <summary>Finds the enabled colliders in an area. Those that moved are measured again at the next search, not at the move.</summary>
internal static class ColliderTree
{
    private static readonly DynamicTree s_tree = new(static (_, _) => false);
    private static readonly List<ColliderProxy> s_stale = [];
    private static readonly List<IDynamicTreeProxy> s_found = [];

    /// <summary>Every collider that was measured since the last step ended.</summary>
    private static readonly HashSet<ColliderProxy> s_changed = [];

    /// <summary>The colliders that look for triggers.</summary>
    public static List<ColliderProxy> Seekers { get; } = [];

    public static void MarkStale(ColliderProxy proxy) => s_stale.Add(proxy);

    public static void Place(ColliderProxy proxy)
    {
        s_changed.Add(proxy);
        if (proxy.SetIndex < 0) s_tree.AddProxy(proxy, active: false);
        else s_tree.Update(proxy);
    }

    public static void Remove(ColliderProxy proxy)
    {
        if (proxy.SetIndex >= 0) s_tree.RemoveProxy(proxy);
        if (proxy.IsSeeker) Seekers.Remove(proxy);
    }

    public static void Refresh()
    {
        while (s_stale.Count > 0)
        {
            ColliderProxy proxy = s_stale[^1];
            s_stale.RemoveAt(s_stale.Count - 1);
            bool wasSeeker = proxy.IsSeeker;
            proxy.Refresh();
            if (proxy.IsSeeker && !wasSeeker) Seekers.Add(proxy);
        }
    }

    public static void EndStep()
    {
        Refresh();
        foreach (ColliderProxy proxy in s_changed) proxy.EndStep();
        s_changed.Clear();
    }

    /// <summary>Fills the list oldest first, so that no result depends on the tree's shape.</summary>
    public static void Find(in Aabb area, LayerMask layers, List<ColliderProxy> results)
    {
        Refresh();
        s_tree.Query(s_found, area);
        results.Clear();
        foreach (ColliderProxy proxy in s_found)
        {
            if (layers.Contains(proxy.Collider.GameObject.Layer) && area.Meets(proxy.WorldBoundingBox)) results.Add(proxy);
        }

        s_found.Clear();
        results.Sort(static (a, b) => a.Id - b.Id);
    }
}
