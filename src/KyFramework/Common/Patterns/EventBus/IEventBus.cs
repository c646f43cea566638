/*
 * Separates listening from posting, so code handed an IReadOnlyEventBus can subscribe and
 * unsubscribe without seeing Post.
 */
namespace KyFramework;

/// <summary>The listening side of a bus.</summary>
public interface IReadOnlyEventBus
{
    void Subscribe<T>(Action<T> listener) where T : IEvent;

    void Unsubscribe<T>(Action<T> listener) where T : IEvent;
}

public interface IEventBus : IReadOnlyEventBus
{
    void Post<T>(T? message) where T : IEvent;
}
