namespace Engine;

/// <summary>A borrowed list for code that may re-enter itself and must make no garbage.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> s_spare = new();

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(s_spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        s_spare.Push(Items);
    }
}
