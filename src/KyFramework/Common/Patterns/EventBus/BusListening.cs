namespace KyFramework;

public static class BusListening
{
    /// <summary>Subscribes until the owner is destroyed. Call it from the wake hook.</summary>
    public static void Listen<T>(this Component owner, Action<T> listener) where T : IEvent
    {
        StaticBus<T>.Subscribe(listener);
        owner.LifeToken.Register(() => StaticBus<T>.Unsubscribe(listener));
    }
}
