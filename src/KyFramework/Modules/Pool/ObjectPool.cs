namespace KyFramework;

/// <summary>A stack of idle things to use again. It does not guard against releasing one twice.</summary>
public abstract class ObjectPool<T> where T : class
{
    private const int DefaultCapacity = 10;
    private const int MaxSize = 10000;

    private readonly Stack<T> _idle = new(DefaultCapacity);

    public int CountIdle => _idle.Count;

    public T Get()
    {
        var item = TakeIdle() ?? Create();
        OnGet(item);
        return item;
    }

    public void Release(T item)
    {
        if (!IsUsable(item))
            return;

        OnRelease(item);
        if (_idle.Count < MaxSize)
            _idle.Push(item);
    }

    /// <summary>Forgets the idle items without destroying them.</summary>
    public void Clear() => _idle.Clear();

    protected abstract T Create();

    /// <summary>False for an item that was destroyed behind the pool's back, with its scene for example.</summary>
    protected abstract bool IsUsable(T item);

    protected abstract void OnGet(T item);

    protected abstract void OnRelease(T item);

    private T? TakeIdle()
    {
        while (_idle.TryPop(out var item))
        {
            if (IsUsable(item))
                return item;
        }

        return null;
    }
}
