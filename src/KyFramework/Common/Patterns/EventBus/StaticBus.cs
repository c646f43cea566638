namespace KyFramework;

/// <summary>
/// One listener list per event class for the whole process. A post calls the list as it stood when the post began, and a listener
/// that throws ends it. Subscribe on waking, unsubscribe on destruction.
/// </summary>
public static class StaticBus<T> where T : IEvent
{
    private static Action<T>? s_Action;

    public static void Subscribe(Action<T>? listener) => s_Action += listener;

    public static void Unsubscribe(Action<T>? listener) => s_Action -= listener;

    /// <summary>An event that carries nothing is posted as null; its listeners do not read the argument.</summary>
    public static void Post(T? message) => s_Action?.Invoke(message!);
}
