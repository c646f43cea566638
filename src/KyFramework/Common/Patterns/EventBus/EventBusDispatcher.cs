namespace KyFramework;

/// <summary>The listeners of one event class on every <see cref="EventBus"/>. A bus that once subscribed is kept for good.</summary>
public static class EventBusDispatcher<T> where T : IEvent
{
    private static readonly Dictionary<IEventBus, Action<T>?> s_Actions = new(ReferenceEqualityComparer.Instance);

    public static void Subscribe(IEventBus bus, Action<T> listener) => s_Actions[bus] = s_Actions.GetValueOrDefault(bus) + listener;

    public static void Unsubscribe(IEventBus bus, Action<T> listener)
    {
        if (s_Actions.TryGetValue(bus, out var listeners))
            s_Actions[bus] = listeners - listener;
    }

    public static void Dispatch(IEventBus bus, T? message) => s_Actions.GetValueOrDefault(bus)?.Invoke(message!);
}
