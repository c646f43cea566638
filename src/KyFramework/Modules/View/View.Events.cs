/*
 * Holds the callbacks that View invokes as it opens, closes, reveals and hides. Each event shares
 * its delegate with the field beside it, so assigning a field outright also drops the listeners
 * added through the event. ProcessOpen and ProcessClose choose between two pairs by their flag.
 * Start callbacks run before the object is activated or the sequence is played, and may themselves
 * start another phase, which cancels the one that called them.
 */
namespace KyFramework;

// The eight phases. A template binds the fields; code listens to the events.
public sealed partial class View
{
    internal Action? _onOpenStart;
    internal Action? _onOpenEnd;
    internal Action? _onCloseStart;
    internal Action? _onCloseEnd;
    internal Action? _onRevealStart;
    internal Action? _onRevealEnd;
    internal Action? _onHideStart;
    internal Action? _onHideEnd;

    public event Action? OnOpenStart { add => _onOpenStart += value; remove => _onOpenStart -= value; }
    public event Action? OnOpenEnd { add => _onOpenEnd += value; remove => _onOpenEnd -= value; }
    public event Action? OnCloseStart { add => _onCloseStart += value; remove => _onCloseStart -= value; }
    public event Action? OnCloseEnd { add => _onCloseEnd += value; remove => _onCloseEnd -= value; }
    public event Action? OnRevealStart { add => _onRevealStart += value; remove => _onRevealStart -= value; }
    public event Action? OnRevealEnd { add => _onRevealEnd += value; remove => _onRevealEnd -= value; }
    public event Action? OnHideStart { add => _onHideStart += value; remove => _onHideStart -= value; }
    public event Action? OnHideEnd { add => _onHideEnd += value; remove => _onHideEnd -= value; }
}
