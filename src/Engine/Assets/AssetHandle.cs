namespace Engine;

/// <summary>Keeps an asset loaded until it is released.</summary>
public abstract class AssetHandle
{
    private readonly AssetReference _reference;

    private protected AssetHandle(AssetReference reference)
    {
        _reference = reference;
        reference.CountHandle(+1);
    }

    public bool IsReleased { get; private set; }

    /// <summary>Releasing twice equals releasing once.</summary>
    public void Release()
    {
        if (IsReleased) return;

        IsReleased = true;
        _reference.CountHandle(-1);
    }
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    private readonly AssetReference<T> _reference;

    internal AssetHandle(AssetReference<T> reference) : base(reference) => _reference = reference;

    /// <summary>Gives the asset a frame from now. The wait is cancelled by the token, and by releasing the handle.</summary>
    public async FrameTask<T> Loaded(CancellationToken token = default)
    {
        await Wait.NextFrame(token);
        return IsReleased ? throw new OperationCanceledException() : _reference.Peek();
    }
}
