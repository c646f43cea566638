namespace Content;

/// <summary>The interface kit: every screen is built from these pieces. Lengths are units of the 1280 by 720 canvas.</summary>
public static partial class Ui
{
    /// <summary>A corner radius that makes a pill or a disc.</summary>
    public const float Round = 999;

    /// <summary>The width of the ink line round every plate.</summary>
    public const float Line = 3.5f;

    /// <summary>The distance that pieces keep from the window's edge.</summary>
    public const float Margin = 20;

    public static readonly Color Quiet = Color.Hex(0x6B4FA8);
    public static readonly Shade Well = new(Color.Hex(0xF5D9A8), Color.Hex(0xFAE4BC));
    public static readonly Shade Gold = new(Color.Hex(0xFFF07A), Color.Hex(0xFFB52B));
    public static readonly Color Smoke = Palette.Ink.WithAlpha(0.72f);

    /// <summary>The root of a scene's own interface.</summary>
    public static GameObject Canvas(string name, int sortOrder) => new(name, new RectTransform()) { new Canvas { SortOrder = sortOrder } };

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static GameObject Layer(string name) => Node(name, 0, 0).Stretched();

    public static GameObject Node(string name, float width, float height) => new(name, new RectTransform { Size = new(width, height) });

    public static GameObject Box(float width, float height, float radius, Shade shade, float outline = 0) =>
        Node("Box", width, height).With(
            new Image { Shade = shade, CornerRadius = radius, OutlineWidth = outline, OutlineColor = Palette.Ink });

    /// <summary>A box that fills its parent but for a margin.</summary>
    public static GameObject Backing(float radius, Shade shade, float margin = 0, float outline = 0) =>
        Box(0, 0, radius, shade, outline).Stretched(margin);

    public static GameObject Disc(float size, Shade shade, float outline = 0) => Box(size, size, Round, shade, outline);

    /// <summary>A glow that creeps in from the window's edges.</summary>
    public static GameObject Vignette(Color color, float depth = 150) => Layer("Vignette").Stretched(-depth / 2).With(
        new Image { Shade = Color.Clear, OutlineColor = color, OutlineWidth = depth, Softness = depth, CornerRadius = depth });

    /// <summary>A picture, whole and undistorted.</summary>
    public static GameObject Picture(float width, float height, Sprite? sprite = null) =>
        Node("Picture", width, height).With(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>An icon with the ink outline; white unless a shade is given.</summary>
    public static GameObject Icon(Symbol symbol, float size, Shade? shade = null) => Node("Icon", size, size).With(
        new Icon { Symbol = symbol, Shade = shade ?? Color.White, OutlineWidth = Math.Min(size * 0.085f, 6), OutlineColor = Palette.Ink });

    /// <summary>An icon without an outline.</summary>
    public static GameObject Stamp(Symbol symbol, float size, Shade shade) =>
        Node("Stamp", size, size).With(new Icon { Symbol = symbol, Shade = shade });

    /// <summary>Outlined text that reads on anything; white unless a shade is given. It shrinks rather than outgrow its width.</summary>
    public static GameObject Label(string text, float size, float width = 1200, Shade? shade = null) =>
        Node("Label", width, size * 1.2f).With(
            new Text
            {
                Value = text,
                Size = size,
                Shade = shade ?? Color.White,
                OutlineColor = Palette.Ink,
                OutlineWidth = 1 + size * 0.085f,
                Drop = size * 0.06f,
                Spacing = 0.025f,
                ShrinkToFit = true,
            });

    /// <summary>Quiet text for a panel's paper, wrapped to its width.</summary>
    public static GameObject Caption(string text, float size, float width, int lines = 1) =>
        Node("Caption", width, size * 1.25f * lines).With(
            new Text { Value = text, Size = size, Shade = Quiet, Wrap = lines > 1, ShrinkToFit = true });

    /// <summary>Sets a label or a caption against the left of its rectangle.</summary>
    public static GameObject FlushLeft(this GameObject label) => label.Set<Text>(text => text.Align = Edge.Left);

    public static GameObject Row(float spacing, params ReadOnlySpan<EngineObject> pieces) =>
        Stack("Row", new StackLayout { Spacing = spacing }, pieces);

    public static GameObject Column(float spacing, params ReadOnlySpan<EngineObject> pieces) =>
        Stack("Column", new StackLayout { Spacing = spacing, IsVertical = true }, pieces);

    /// <summary>Rows of <paramref name="columns"/> pieces each.</summary>
    public static GameObject Grid(int columns, float spacing, params ReadOnlySpan<EngineObject> pieces) =>
        Stack("Grid", new StackLayout { Spacing = spacing, PerLine = columns }, pieces);

    /// <summary>A masked list that scrolls up and down. Add a <see cref="ScrollGrid{TData, TContext}"/>, or give it its content.</summary>
    public static GameObject Scroller(float width, float height, GameObject? content = null)
    {
        content ??= Node("Content", width, height);
        content.Rect.Pivot = Edge.Top;
        var view = new ScrollView { Content = content.Rect };
        return Node("Scroller", width, height).With(
            view,
            new Mask(),
            content.Pinned(Edge.Top),
            Box(8, 40, Round, Quiet.WithAlpha(0.55f)).Pinned(Edge.TopRight, 3).With(new ScrollThumb { View = view }));
    }

    private static GameObject Stack(string name, StackLayout layout, ReadOnlySpan<EngineObject> pieces)
    {
        layout.FitsChildren = true;
        var stack = Node(name, 0, 0).With(layout).With(pieces);
        layout.Arrange();
        return stack;
    }
}
