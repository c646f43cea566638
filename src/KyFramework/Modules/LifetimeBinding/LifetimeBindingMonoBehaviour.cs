namespace KyFramework;

/// <summary>Announces its object's destruction.</summary>
public sealed class LifetimeBindingMonoBehaviour : Component, ILifetimeBinding
{
    // The destroy hook would miss an object that was never active.
    public LifetimeBindingMonoBehaviour() => LifeToken.Register(() => EventRelease?.Invoke());

    public event Action? EventRelease;
}
