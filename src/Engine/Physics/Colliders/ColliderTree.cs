using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Engine;

/// <summary>Finds the enabled colliders in an area. Those that moved are measured again at the next search, not at the move.</summary>
/// <remarks>The tree holds each collider by a loose box, and moves it only once it has left that box.</remarks>
internal static class ColliderTree
{
    /// <summary>How far a collider's box can move or grow before its place in the tree is looked for again.</summary>
    private const float Slack = 0.5f;

    private static readonly DynamicTree s_tree = new(static (_, _) => false);
    private static readonly List<ColliderProxy> s_stale = [];

    /// <summary>Every collider that was measured since the last step ended.</summary>
    private static readonly HashSet<ColliderProxy> s_changed = [];

    /// <summary>The colliders that look for triggers.</summary>
    public static List<ColliderProxy> Seekers { get; } = [];

    public static void MarkStale(ColliderProxy proxy) => s_stale.Add(proxy);

    public static void Place(ColliderProxy proxy)
    {
        s_changed.Add(proxy);
        if (proxy.SetIndex >= 0 && proxy.Placed.Holds(proxy.Bounds)) return;

        proxy.Placed = proxy.Bounds.Grown(Slack);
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
        results.Clear();
        var catcher = new Catcher(area, layers, results);
        s_tree.Query(ref catcher, area);
        results.Sort(static (a, b) => a.Id - b.Id);
    }

    /// <summary>Keeps what the tree's loose boxes let through that truly lies in the area.</summary>
    private readonly struct Catcher(Aabb area, LayerMask layers, List<ColliderProxy> results) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if (layers.Contains(proxy.Collider.GameObject.Layer) && area.Meets(proxy.Bounds)) results.Add(proxy);
        }
    }
}
