using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextSetting(string Value, float Size, Vector2 Box, Vector2 Align, float Spacing, bool Wrap, bool Shrink);

/// <summary>Breaks a text into lines and places its letters in a box, from the box's bottom left. It works only after a change.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.3f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width, float Scale)> _lines = [];
    private TextSetting _setting;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The text size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>From the first line's capitals down to the last baseline, and across the widest line.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Where the <see cref="Extent"/> lies in the box, as the text's alignment places it.</summary>
    public Rect Inked { get; private set; }

    public void Update(in TextSetting setting)
    {
        if (setting == _setting) return;

        _setting = setting;
        Markup.Parse(setting.Value, setting.Size, _letters);
        Size = setting.Size;
        BreakLines();
        while (setting.Shrink && Overflows && Size > setting.Size * SmallestShare)
        {
            Size *= ShrinkStep;
            BreakLines();
        }

        AlignLines();
    }

    private bool Overflows => Extent.X > _setting.Box.X || (_lines.Count > 1 && Extent.Y > _setting.Box.Y);

    private void BreakLines()
    {
        _lines.Clear();
        var extent = Vector2.Zero;
        for (int start = 0; start < _letters.Count; start = SkipBreak(_lines[^1].End))
        {
            var line = SetLine(start);
            extent.X = Math.Max(extent.X, line.Width);
            extent.Y += Size * line.Scale * (start == 0 ? Font.CapHeight : LineHeight);
            _lines.Add(line);
        }

        Extent = extent;
    }

    private int SkipBreak(int end) => end < _letters.Count && _letters[end].Character is ' ' or '\n' ? end + 1 : end;

    /// <summary>Runs the pen until a line break or a word that does not fit. One too wide for any line shrinks or is cut.</summary>
    private (int Start, int End, float Width, float Scale) SetLine(int start)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        var toLastSpace = (Start: start, End: -1, Width: 0f, Scale: 1f);
        float pen = 0;
        float scale = letters[start].Scale;
        int i = start;
        for (; i < letters.Length && letters[i].Character != '\n'; i++)
        {
            ref var letter = ref letters[i];
            if (letter.Character == ' ')
            {
                toLastSpace = (start, i, pen, scale);
            }

            float size = Size * letter.Scale;
            pen += i > start ? (Font.Kerning(letters[i - 1].Character, letter.Character) + _setting.Spacing) * size : 0;
            letter.Position = new Vector2(pen, 0);
            pen += Font.Get(letter.Character).Advance * size;
            scale = Math.Max(scale, letter.Scale);
            if (!_setting.Wrap || pen <= _setting.Box.X) continue;
            if (toLastSpace.End >= 0) return toLastSpace;
            if (!_setting.Shrink && i > start) return (start, i, letter.Position.X, scale);
        }

        return (start, i, pen, scale);
    }

    /// <summary>Places the lines' block in the box, and each line in the block, by the alignment.</summary>
    private void AlignLines()
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        Inked = new Rect((_setting.Box - Extent) * _setting.Align, Extent);
        float baseline = Inked.Max.Y;
        foreach (var (start, end, width, scale) in _lines)
        {
            baseline -= Size * scale * (start == 0 ? Font.CapHeight : LineHeight);
            foreach (ref var letter in letters[start..end])
            {
                letter.Position += new Vector2(Inked.Min.X + (Extent.X - width) * _setting.Align.X, baseline);
            }
        }
    }
}
