namespace KyFramework;

/// <summary>
/// Listeners that follow the rules of an event, for lists that are long and change often: every sound that starts or ends changes
/// the hub's three, and an event would copy all their listeners to new garbage each time.
/// </summary>
internal sealed class TickListeners
{
    private readonly List<Action> _listeners = [];

    public void Add(Action? listener)
    {
        if (listener != null) _listeners.Add(listener);
    }

    /// <summary>Takes out the last equal entry, if there is one.</summary>
    public void Remove(Action? listener)
    {
        if (listener != null && _listeners.LastIndexOf(listener) is >= 0 and var index) _listeners.RemoveAt(index);
    }

    /// <summary>Calls the list as it stands now, whatever the listeners do to it.</summary>
    public void Raise()
    {
        using var snapshot = ScratchList<Action>.Rent();
        snapshot.Items.AddRange(_listeners);
        foreach (var listener in snapshot.Items) listener();
    }
}
