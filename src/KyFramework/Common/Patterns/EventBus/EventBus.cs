namespace KyFramework;

/// <summary>A bus with listener lists of its own, for events that should not be heard across the whole process.</summary>
public class EventBus : IEventBus
{
    public virtual void Post<T>(T? message) where T : IEvent => EventBusDispatcher<T>.Dispatch(this, message);

    public virtual void Subscribe<T>(Action<T> listener) where T : IEvent => EventBusDispatcher<T>.Subscribe(this, listener);

    public virtual void Unsubscribe<T>(Action<T> listener) where T : IEvent => EventBusDispatcher<T>.Unsubscribe(this, listener);
}
