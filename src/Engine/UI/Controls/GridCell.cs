namespace Engine;

/// <summary>Shows one item of a <see cref="ScrollGrid{TData, TContext}"/>.</summary>
public abstract class GridCell<TData, TContext> : UIComponent
{
    public int Index { get; private set; }

    /// <summary>What the grid and all its cells share.</summary>
    public TContext Context { get; private set; } = default!;

    /// <summary>Runs once, when the index and the context are set.</summary>
    public virtual void Initialize()
    {
    }

    public abstract void UpdateContent(TData data);

    internal void Join(int index, TContext context)
    {
        Index = index;
        Context = context;
        Initialize();
    }
}
