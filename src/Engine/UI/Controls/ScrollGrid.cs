namespace Engine;

/// <summary>Fills the <see cref="ScrollView"/> on its object with one cell per item, in centred rows from the top.</summary>
public abstract class ScrollGrid<TData, TContext> : Behaviour
    where TContext : class, new()
{
    private readonly List<GridCell<TData, TContext>> _cells = [];
    private IReadOnlyList<TData> _items = [];
    private Tween? _scrolling;

    public int Columns { get; set; } = 4;

    public Vector2 Spacing { get; set; } = new(12);

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; } = 12;

    public TContext Context { get; } = new();

    /// <summary>The template of a cell, which also gives the cells' size.</summary>
    protected abstract GridCell<TData, TContext> CellTemplate { get; }

    private ScrollView View => Require<ScrollView>();

    private Vector2 CellSize => CellTemplate.RectTransform.Size;

    public void SetItems(IReadOnlyList<TData> items)
    {
        _items = items;
        while (_cells.Count < items.Count)
        {
            AddCell();
        }

        int rows = (items.Count + Columns - 1) / Columns;
        View.Content.Size = View.Content.Size with { Y = rows * (CellSize.Y + Spacing.Y) - Spacing.Y + 2 * Padding };
        Refresh();
    }

    /// <summary>Has every cell show its item afresh.</summary>
    public void Refresh()
    {
        for (int i = 0; i < _cells.Count; i++)
        {
            _cells[i].GameObject.SetActive(i < _items.Count);
            if (i < _items.Count)
            {
                _cells[i].UpdateContent(_items[i]);
            }
        }
    }

    /// <summary>Brings an item into view, as far as the ends allow: alignment 0 at the top, 0.5 in the middle, 1 at the bottom.</summary>
    public void ScrollTo(int index, float seconds, Ease ease, float alignment)
    {
        StopScrolling();
        _scrolling = Tween.To(() => View.NormalizedPosition, at => View.NormalizedPosition = at, PositionOf(index, alignment), seconds)
            .Eased(ease)
            .InRealTime()
            .TiedTo(this);
    }

    public void JumpTo(int index, float alignment)
    {
        StopScrolling();
        View.NormalizedPosition = PositionOf(index, alignment);
    }

    private void StopScrolling() => _scrolling?.Kill();

    private float TopOf(int index) => Padding + index / Columns * (CellSize.Y + Spacing.Y);

    private Vector2 PositionOf(int index, float alignment)
    {
        float room = ((RectTransform)Transform).Size.Y - CellSize.Y;
        return new Vector2(0, 1 - Math.Clamp((TopOf(index) - room * alignment) / Math.Max(View.Slack.Y, 1), 0, 1));
    }

    private void AddCell()
    {
        int index = _cells.Count;
        if (index == 0)
        {
            View.Grabbed += StopScrolling;
        }

        var cell = CellTemplate.Clone(View.Content);
        var rect = cell.RectTransform;
        float column = index % Columns - (Columns - 1) / 2f;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = new Vector2(column * (CellSize.X + Spacing.X), -TopOf(index) - CellSize.Y / 2);
        _cells.Add(cell);
        cell.Join(index, Context);
    }
}
