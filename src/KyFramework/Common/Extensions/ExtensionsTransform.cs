namespace KyFramework;

/// <summary>Shorthand for transforms. This part walks the children.</summary>
public static partial class ExtensionsTransform
{
    public static Transform[] GetChildren(this Transform transform) => [.. transform.Children];

    /// <summary>Reorders the children by ascending key; equal keys keep their order.</summary>
    public static void Sort<TKey>(this Transform transform, Func<Transform, TKey> sortFunction)
    {
        var sorted = transform.Children.OrderBy(sortFunction).ToArray();
        for (var i = 0; i < sorted.Length; i++)
            sorted[i].SiblingIndex = i;
    }

    public static void SortAlphabetically(this Transform transform) => transform.Sort(child => child.GameObject.Name);

    public static void DestroyChildren(this Transform target) => LastToFirst(target, child => child.Destroy());

    public static void DestroyChildrenImmediate(this Transform target) => LastToFirst(target, child => child.DestroyNow());

    public static void SetActiveChildren(this Transform target, bool isActive) => LastToFirst(target, child => child.SetActive(isActive));

    /// <summary>Depth first, parents before their children, inactive ones included.</summary>
    public static void RecursiveAction(this Transform target, Action<Transform> action)
    {
        action(target);
        for (var i = 0; i < target.ChildCount; i++)
            target.Child(i).RecursiveAction(action);
    }

    /// <summary>The action gets null for an object without such a component.</summary>
    public static void RecursiveAction<T>(this Transform target, Action<T?> action) where T : class =>
        target.RecursiveAction(transform => action(transform.Get<T>()));

    public static void SetLayersRecursively(this Transform transform, int layerIndex) =>
        transform.RecursiveAction(each => each.GameObject.Layer = layerIndex);

    public static void SetLayersRecursively(this Transform transform, string layerName) =>
        transform.SetLayersRecursively(Layers.IndexOf(layerName));

    /// <summary>The screen point of the transform. Give no camera for one on a screen canvas, whose world is the screen.</summary>
    public static Vector2 GetUIPosition(this Transform transform, Camera? camera = null) =>
        (camera?.WorldToScreenPoint(transform.Position) ?? transform.Position).XY;

    private static void LastToFirst(Transform parent, Action<GameObject> action)
    {
        for (var i = parent.ChildCount - 1; i >= 0; i--)
            action(parent.Child(i).GameObject);
    }
}
