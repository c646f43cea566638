namespace Engine;

/// <summary>Text in a rectangle. It understands the tags color, size, b and i.</summary>
public sealed class Text : Graphic
{
    private const float BoldGrowth = 0.02f;
    private const float ItalicSlant = 0.2f;

    private readonly TextLayout _layout = new();
    private TextLayout? _alone;

    public string Value { get; set; } = "";

    /// <summary>The type size in canvas units; capitals are about 0.7 of it.</summary>
    public float Size { get; set; } = 28;

    /// <summary>Where the text sits in its rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Spacing { get; set; }

    /// <summary>How much thicker the outline is below the letters, like a shadow.</summary>
    public float Drop { get; set; }

    public bool Wrap { get; set; }

    public bool ShrinkToFit { get; set; }

    /// <summary>With a group, a text that shrinks to fit shrinks as far as the member that needs it most.</summary>
    public TextSizeGroup? SizeGroup
    {
        get;
        set
        {
            if (IsRunning) field?.Leave(this);
            field = value;
            if (IsRunning) field?.Join(this);
        }
    }

    /// <summary>The room that the letters take up.</summary>
    public Vector2 Extent => LaidOut().Extent;

    /// <summary>The letters, from the first line's capitals down to the last baseline, where the alignment puts them.</summary>
    public override Rect Inked
    {
        get
        {
            var inked = LaidOut().Inked;
            return new Rect(RectTransform.Rect.Min + inked.Min, inked.Size);
        }
    }

    protected internal override void Paint(UIPainter painter, Rect rect)
    {
        var layout = LaidOut();
        float shrunk = layout.Size / Size;
        if (OutlineWidth > 0)
        {
            // All outlines go first, or each would bite into the letter before it.
            foreach (var letter in layout.Letters)
            {
                PaintLetter(painter, rect, letter, new Brush(OutlineColor) { Growth = OutlineWidth * shrunk }, Drop * shrunk);
            }
        }

        var fill = Brush.Fill;
        foreach (var letter in layout.Letters)
        {
            PaintLetter(painter, rect, letter, new Brush(letter.Color is { } tagged ? tagged : fill), drop: 0);
        }
    }

    /// <summary>The share of its size that this text would shrink to on its own.</summary>
    internal float ShareAlone
    {
        get
        {
            if (!ShrinkToFit || Size <= 0) return 1;

            _alone ??= new TextLayout();
            _alone.Update(Setting(Size));
            return _alone.Size / Size;
        }
    }

    protected override void OnEnable() => SizeGroup?.Join(this);

    protected override void OnDisable() => SizeGroup?.Leave(this);

    private TextLayout LaidOut()
    {
        _layout.Update(Setting(SizeGroup is { } group && ShrinkToFit ? Size * group.Share : Size));
        return _layout;
    }

    private TextSetting Setting(float size) => new(Value, size, RectTransform.Size, Align, Spacing, Wrap, ShrinkToFit);

    private void PaintLetter(UIPainter painter, Rect rect, in Letter letter, Brush brush, float drop)
    {
        if (Font.Get(letter.Character).Symbol is not { } symbol) return;

        float size = _layout.Size * letter.Scale;
        float capitals = size * Font.CapHeight;
        brush.Growth += letter.IsBold ? BoldGrowth * size : 0;

        // The drop stretches the letter downward from the top of the capitals, which spares a pass for a shadow.
        var pen = rect.Min + letter.Position;
        painter.Offset = new Matrix3x2(1, 0, letter.IsItalic ? ItalicSlant : 0, 1 + drop / capitals, pen.X, pen.Y - drop);
        painter.Symbol(symbol, Vector2.Zero, new Vector2(size), new Rect(0, 0, size, capitals), brush);
    }
}
