using System.Runtime.CompilerServices;

namespace KyFramework;

/// <summary>One pool per template for the whole process. Clones belong to the scene in which they were made.</summary>
public static class PoolPrefabShared
{
    // A scene builds its templates afresh at each load, so a pool must go when nothing else refers to its template.
    private static readonly ConditionalWeakTable<GameObject, PoolPrefab> s_poolByPrefab = [];
    private static readonly Dictionary<GameObject, (PoolPrefab Pool, CancellationTokenRegistration OnDestroyed)> s_poolByInstance = [];

    internal static int CountGivenOut => s_poolByInstance.Count;

    public static GameObject Get(GameObject prefab)
    {
        var pool = GetOrCreatePool(prefab);
        var instance = pool.Get();
        s_poolByInstance[instance] = (pool, instance.LifeToken.UnsafeRegister(Forget, instance));
        PoolCallbackHelper.InvokeOnGet(instance);
        return instance;
    }

    /// <summary>The instance keeps its world position.</summary>
    public static GameObject Get(GameObject prefab, Transform? parent)
    {
        var instance = Get(prefab);
        instance.Transform.SetParent(parent, keepWorldPose: true);
        return instance;
    }

    public static GameObject Get(GameObject prefab, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Get(prefab, parent);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        return instance;
    }

    public static T? Get<T>(GameObject prefab) where T : class => Get(prefab).Get<T>();

    /// <summary>Ignores an object that is not given out at the moment.</summary>
    public static void Release(GameObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);

        // Forgotten first: deactivating it may well make the object release itself.
        if (!s_poolByInstance.Remove(instance, out var loan))
            return;

        loan.OnDestroyed.Unregister();
        PoolCallbackHelper.InvokeOnRelease(instance);
        loan.Pool.Release(instance);
    }

    /// <summary>Makes sure that the template has at least that many idle clones.</summary>
    public static void Prewarm(GameObject prefab, int count)
    {
        var pool = GetOrCreatePool(prefab);
        ArgumentOutOfRangeException.ThrowIfNegative(count);

        var taken = new GameObject[count];
        for (var i = 0; i < count; i++)
            taken[i] = pool.Get();

        foreach (var instance in taken)
            pool.Release(instance);
    }

    public static PoolPrefab GetOrCreatePool(GameObject prefab) =>
        GetPool(prefab) ?? s_poolByPrefab.GetValue(prefab, static template => new PoolPrefab(template));

    public static PoolPrefab? GetPool(GameObject prefab)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        return s_poolByPrefab.TryGetValue(prefab, out var pool) ? pool : null;
    }

    public static void ClearPool(GameObject prefab) => GetPool(prefab)?.Clear();

    /// <summary>A start-up hook, for before the first scene loads.</summary>
    internal static void Init()
    {
        s_poolByPrefab.Clear();
        s_poolByInstance.Clear();
    }

    private static void Forget(object? instance) => s_poolByInstance.Remove((GameObject)instance!);
}
