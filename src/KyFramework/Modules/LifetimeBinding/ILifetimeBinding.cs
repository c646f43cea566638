namespace KyFramework;

/// <summary>Something whose end others can tie their own to.</summary>
public interface ILifetimeBinding
{
    event Action? EventRelease;
}
