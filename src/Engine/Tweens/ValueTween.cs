namespace Engine;

/// <summary>Blends one value from its start to its end. Unless it is given a start, it reads one when its delay is over.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _end;
    private T _start = default!;
    private bool _hasStart;

    /// <param name="read">Gives the present value.</param>
    /// <param name="write">Takes each new value.</param>
    /// <param name="end">Written exactly before completion.</param>
    /// <param name="seconds">0 or less completes at the next update.</param>
    /// <param name="blend">From start, end and eased progress, which may leave 0..1, to the value.</param>
    public ValueTween(Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
    {
        (_read, _write, _end, _blend) = (read, write, end, blend);
        Duration = MathF.Max(0, seconds);
    }

    /// <summary>Gives the start value. It is first written when the tween plays or is rewound.</summary>
    public ValueTween<T> From(T start)
    {
        (_start, _hasStart) = (start, true);
        return this;
    }

    private protected override void Apply(float from, float to, int loop, bool withCallbacks)
    {
        if (!_hasStart) From(_read());

        float progress = Duration > 0 ? Ease.Evaluate(to / Duration) : 1;
        if (LoopType == LoopType.Incremental) progress += loop;
        _write(progress == 1 ? _end : _blend(_start, _end, progress));
    }

    private protected override void ResetToStart()
    {
        if (_hasStart) _write(_start);
    }
}
