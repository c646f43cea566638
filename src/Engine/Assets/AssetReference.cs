namespace Engine;

/// <summary>An asset that is built on demand and may be dropped again while no handle holds it.</summary>
[Shared]
public abstract class AssetReference
{
    private static readonly List<AssetReference> s_loaded = [];

    private readonly Func<object> _build;
    private object? _asset;
    private int _handles;

    private protected AssetReference(Func<object> build) => _build = build;

    /// <summary>Handles that have not been released, over all assets.</summary>
    public static int OpenHandles { get; private set; }

    /// <summary>Drops every built asset that no handle holds.</summary>
    public static void UnloadUnused()
    {
        foreach (var reference in s_loaded)
        {
            if (reference._handles == 0) reference._asset = null;
        }

        s_loaded.RemoveAll(static reference => reference._asset == null);
    }

    /// <summary>Gives the asset without waiting and without holding it; for tools and pictures, not for play.</summary>
    public object Peek()
    {
        if (_asset != null) return _asset;

        _asset = _build();
        s_loaded.Add(this);
        return _asset;
    }

    internal void CountHandle(int change)
    {
        _handles += change;
        OpenHandles += change;
    }
}

/// <inheritdoc/>
public sealed class AssetReference<T>(Func<T> build) : AssetReference(build) where T : class
{
    /// <summary>Starts a load, which takes at least one frame. The caller must release the handle.</summary>
    public AssetHandle<T> Load() => new(this);

    /// <inheritdoc cref="AssetReference.Peek"/>
    public new T Peek() => (T)base.Peek();
}
