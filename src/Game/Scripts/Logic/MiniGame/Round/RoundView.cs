namespace Game;

/// <summary>
/// For the components of a round's view. The view outlives its scene by its close animation, and in that time they must neither hear
/// the next round's events nor post any to it.
/// </summary>
public static class RoundView
{
    public static void WhenViewCloses(this Component part, Action stop) => part.GetInParents<View>()?.OnCloseStart += stop;

    /// <summary>Subscribes until the view starts to close or the part is destroyed. Call it from the wake hook.</summary>
    public static void ListenWhileOpen<T>(this Component part, Action<T> listener) where T : IEvent
    {
        part.Listen(listener);
        part.WhenViewCloses(() => StaticBus<T>.Unsubscribe(listener));
    }
}
