using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What objects and components share: they can be cloned, and a reference to one can outlive it.</summary>
public abstract class EngineObject
{
    private CancellationTokenSource? _life;

    private protected EngineObject()
    {
    }

    public abstract Transform Transform { get; }

    /// <summary>Cancelled when this is destroyed. Pass it to every wait that must not outlive its owner.</summary>
    public CancellationToken LifeToken => IsDestroyed ? new CancellationToken(true) : (_life ??= new()).Token;

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys this at the end of the frame. Until then it lives on as before.</summary>
    public void Destroy() => World.DestroyLater(this);

    public abstract void DestroyNow();

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        _life?.Cancel();
    }
}

public static class Liveness
{
    /// <summary>False for a missing reference and for one whose object has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
