namespace KyFramework;

/// <summary>Cloning and housekeeping. <c>Create</c> takes an object or one of its components and gives the clone's counterpart.</summary>
public static class ExtensionsGameObject
{
    /// <summary>At the template's world pose, at the scene's root.</summary>
    public static T Create<T>(this T obj) where T : EngineObject => obj.Clone();

    /// <summary>Under a parent, with the template's local pose.</summary>
    public static T Create<T>(this T obj, Transform? parent) where T : EngineObject => obj.Clone(parent);

    public static T Create<T>(this T gameObject, Transform? parent, bool worldPositionStays) where T : EngineObject =>
        gameObject.Clone(parent, worldPositionStays);

    /// <summary>Without a rotation the clone is unrotated, whatever the template's rotation.</summary>
    public static T Create<T>(this T gameObject, Vector3 position, Quaternion? rotation = null) where T : EngineObject =>
        gameObject.Clone(position, rotation ?? Quaternion.Identity);

    public static T Create<T>(this T gameObject, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        gameObject.Clone(position, rotation, parent);

    public static void RemoveComponent<T>(this GameObject gameObject) where T : Component => gameObject.Get<T>()?.Destroy();

    public static void DestroyChildren(this GameObject gameObject) => gameObject.Transform.DestroyChildren();

    public static void DestroyChildrenImmediate(this GameObject gameObject) => gameObject.Transform.DestroyChildrenImmediate();

    public static void SetActiveChildren(this GameObject gameObject, bool isActive) => gameObject.Transform.SetActiveChildren(isActive);

    /// <summary>An inactive descendant and all below it keep their layers.</summary>
    public static void SetLayerRecursively(this GameObject gameObject, int layerNumber)
    {
        foreach (var transform in gameObject.GetAllInChildren<Transform>())
            transform.GameObject.Layer = layerNumber;
    }

    /// <summary>The box around everything drawn by the object and its active descendants; empty at the origin if nothing is.</summary>
    public static Bounds GetRendererBounds(this GameObject go)
    {
        Bounds? box = null;
        foreach (var renderer in go.GetAllInChildren<Renderer>())
            box = box?.Including(renderer.Bounds) ?? renderer.Bounds;

        return box ?? default;
    }
}
