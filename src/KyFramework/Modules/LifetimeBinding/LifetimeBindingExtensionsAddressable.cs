/*
 * Subscribes a handle's release to an owner's EventRelease. The overloads without isScene work it
 * out from the handle's type, and those taking a GameObject find or add a
 * LifetimeBindingMonoBehaviour to act as the owner. A missing owner releases the handle and
 * throws, so a failed bind does not leave the asset held.
 */
namespace KyFramework;

/// <summary>Ties an asset's handle to an owner, so that the asset is released exactly once, when the owner ends.</summary>
public static class LifetimeBindingExtensionsAddressable
{
    public static AssetHandle<T> BindTo<T>(this AssetHandle<T> handle, GameObject? gameObject) where T : class =>
        handle.BindTo(gameObject, isScene: handle is AssetHandle<Scene>);

    public static AssetHandle<T> BindTo<T>(this AssetHandle<T> handle, ILifetimeBinding? releaseEvent) where T : class =>
        handle.BindTo(releaseEvent, isScene: handle is AssetHandle<Scene>);

    public static THandle BindTo<THandle>(this THandle handle, GameObject? gameObject, bool isScene) where THandle : AssetHandle
    {
        if (!gameObject.IsAlive())
            throw Unbindable(handle, isScene, nameof(gameObject));

        // Reuses a binding already on the object, so several handles can share one component.
        return handle.BindTo(gameObject.Get<LifetimeBindingMonoBehaviour>() ?? gameObject.Add<LifetimeBindingMonoBehaviour>(), isScene);
    }

    public static THandle BindTo<THandle>(this THandle handle, ILifetimeBinding? releaseEvent, bool isScene) where THandle : AssetHandle
    {
        if (releaseEvent is null)
            throw Unbindable(handle, isScene, nameof(releaseEvent));

        releaseEvent.EventRelease += OnRelease;
        return handle;

        // Unsubscribes after releasing, so an owner that raises the event again does not release
        // the handle twice.
        void OnRelease()
        {
            ReleaseHandle(handle, isScene);
            releaseEvent.EventRelease -= OnRelease;
        }
    }

    /// <summary>
    /// Releases as well as building the exception, so call it only when about to throw.
    /// </summary>
    private static ArgumentNullException Unbindable(AssetHandle handle, bool isScene, string parameter)
    {
        ReleaseHandle(handle, isScene);
        return new ArgumentNullException(parameter, $"{parameter} is null so the handle can't be bound and will be released immediately.");
    }

    /// <summary>A scene is unloaded at once; any other asset lingers until the next sweep.</summary>
    private static void ReleaseHandle(AssetHandle handle, bool isScene)
    {
        handle.Release();
        if (isScene)
            AssetReference.UnloadUnused();
    }
}
