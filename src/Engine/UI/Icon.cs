namespace Engine;

/// <summary>A symbol as large as its rectangle holds.</summary>
public sealed class Icon : Graphic
{
    public Symbol? Symbol { get; set; }

    protected internal override void Paint(UIPainter painter, Rect rect)
    {
        if (Symbol is not null)
        {
            painter.Symbol(Symbol, rect.Center, new Vector2(Math.Min(rect.Width, rect.Height)), rect, Brush);
        }
    }
}
