namespace Engine;

/// <summary>The way a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A box with round corners, plain or showing a picture.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle, where it would otherwise be stretched.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Held to half the shorter side, so a large one makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <inheritdoc cref="Brush.Softness"/>
    public float Softness { get; set; }

    /// <inheritdoc cref="Brush.Rim"/>
    public float Rim { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Paint(UIPainter painter, Rect rect)
    {
        if (FillAmount <= 0) return;

        if (PreserveAspect && Sprite is not null)
        {
            var size = Sprite.Rect.Size * Math.Min(rect.Width / Sprite.Rect.Width, rect.Height / Sprite.Rect.Height);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var brush = Brush with { CornerRadius = CornerRadius, Softness = Softness, Rim = Rim, Picture = Sprite };
        if (FillAmount >= 1)
        {
            painter.Box(rect, brush);
        }
        else if (FillMode == FillMode.Radial)
        {
            painter.BoxSlice(rect, FillAmount, brush);
        }
        else
        {
            PaintBar(painter, rect, brush);
        }
    }

    /// <summary>A plain bar keeps its round end as it grows; a picture is cut off.</summary>
    private void PaintBar(UIPainter painter, Rect rect, in Brush brush)
    {
        bool isHorizontal = FillMode == FillMode.Horizontal;
        var filled = rect.Size * (isHorizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        var limit = rect.Min + filled + (isHorizontal ? Vector2.UnitY : Vector2.UnitX);
        var shortest = new Vector2(Math.Min(rect.Width, rect.Height));
        painter.BoxUpTo(Sprite is null ? new Rect(rect.Min, Vector2.Max(filled, shortest)) : rect, limit, brush);
    }
}
