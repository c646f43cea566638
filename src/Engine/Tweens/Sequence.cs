namespace Engine;

/// <summary>
/// Tweens and callbacks on one time line. What is due at one instant happens in the order in which it was added.
/// An added tween belongs to the sequence, which from then on is the one to play, pause or kill.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;

    /// <summary>After everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>An endless tween plays once.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        if (tween.Loops == Endless) tween.Loops = 1;
        _lastStart = time;
        return Add(new Entry(time, time + tween.TotalDuration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(new Entry(time, time, null, callback));

    private protected override void Apply(float from, float to, int loop, bool withCallbacks)
    {
        int jumps = Jumps;
        bool isForward = to >= from;
        for (int i = 0; i < _entries.Count && !WasInterrupted(jumps); i++)
        {
            var entry = _entries[isForward ? i : _entries.Count - 1 - i];
            if (isForward ? entry.Start > to || entry.End <= from : entry.Start >= from || entry.End < to) continue;

            if (entry.Tween is { } tween) tween.Seek(to >= entry.End ? tween.TotalDuration : to - entry.Start, withCallbacks);
            else if (withCallbacks) entry.Callback!();
        }
    }

    private protected override void ResetToStart()
    {
        for (int i = _entries.Count - 1; i >= 0; i--) _entries[i].Tween?.Rewind();
    }

    private Sequence Add(Entry entry)
    {
        int index = _entries.Count;
        while (index > 0 && _entries[index - 1].Start > entry.Start) index--;
        _entries.Insert(index, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    private readonly record struct Entry(float Start, float End, Tween? Tween, Action? Callback);
}
