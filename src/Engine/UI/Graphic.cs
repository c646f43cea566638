namespace Engine;

/// <summary>Something drawn in a UI rectangle. Parents are drawn before their children, and siblings in order.</summary>
public abstract class Graphic : UIComponent
{
    /// <summary>Tints the shade; its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public Shade Shade { get; set; } = Color.White;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Keeps the pointer from whatever lies behind. An object with a pointer handler does that anyway.</summary>
    public bool BlocksPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The graphic's colours but for <see cref="Alpha"/>, which the painter applies to all that is drawn.</summary>
    protected Brush Brush => new(Shade * (Color with { A = 1 })) { OutlineWidth = OutlineWidth, OutlineColor = OutlineColor };

    /// <summary>The part of its rectangle, in the rectangle's own space, that it paints: all of it, but for a text's letters.</summary>
    public virtual Rect Inked => RectTransform.Rect;

    protected internal abstract void Paint(UIPainter painter, Rect rect);
}
