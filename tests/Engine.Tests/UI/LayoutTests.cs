/*
 * Checks where rectangles, stacked children and letters end up, and what painting them costs.
 * Geometry is worked out by hand from the sizes given and compared with what the layout reports,
 * on the screen or in the parent's units. Text is tested from its markup, through wrapping and
 * shrinking, to the vertices that are painted. The last test paints whole frames with a UIFrame
 * and counts batches and allocated bytes.
 */
using static Engine.Tests.UiFixtures;

namespace Engine.Tests;

public class LayoutTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 1280 and height / 720. For 1024 by 768 these
    /// are 0.8 and 1.07, so 0.8 counts; for 2560 by 1080 they are 2 and 1.5, so 1.5 does.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void AnchoredPiecesFollowTheWindowWhateverTheCanvasHangsFrom(int width, int height, float scale) => Isolated.Run(() =>
    {
        var corner =
            new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, AnchoredPosition = new(-20) };
        var inset = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, OffsetMin = new(10), OffsetMax = new(-30) };
        var canvas = OnCanvas(new GameObject("Inset", inset) { new GameObject("Corner", corner) });
        // The parent is moved, turned and scaled so that the test fails if any of that leaks into
        // screen positions.
        var run = Run.Start(new GameObject("Player") { canvas }.At(5, 2, 9).Turned(70).Scaled(2));

        Screen.Resize(width, height);
        run.Frames();

        Assert.True(Vector2.Distance(new Vector2(10 * scale), inset.ScreenPointAt(Vector2.Zero)) < 0.01f);
        // From the window's upper right corner, 30 is the inset's margin, 20 the corner's own
        // offset and 100 its size, which makes 150 to its lower left point.
        Assert.True(Vector2.Distance(Screen.Size - new Vector2(150 * scale), corner.ScreenPointAt(Vector2.Zero)) < 0.01f);
    });

    [Fact]
    public void AStackWrapsItsLinesAndClosesUpOverAHiddenChild() => Isolated.Run(() =>
    {
        // The hidden tile takes no place, so A and B share the first line and C has the second.
        // The width is 40 + 10 + 60 = 110 and the height 20 + 10 + 20 = 50. A's centre is then at
        // -55 + 20 = -35, and B's at -35 + 20 + 10 + 30 = 25.
        GameObject[] tiles = [Node("A", 40, 20), Node("Hidden").Inactive(), Node("B", 60, 20), Node("C", 40, 20)];
        Run.Start(OnCanvas(Node("Stack").As(out var stack)
            .With(new StackLayout { Spacing = 10, PerLine = 2, FitsChildren = true }).With(tiles)));

        Assert.Equal(new Vector2(110, 50), RectOf(stack).Size);
        Assert.Equal([new(-35, 15, 0), new(25, 15, 0), new(-35, -15, 0)],
            tiles.Where(tile => tile.IsActive).Select(tile => tile.Transform.LocalPosition));
    });

    /// <summary>
    /// The last case holds what only looks like a tag: a colour that is not known, a size without a
    /// number and bare angle brackets. These stay in the text, along with the closing tag of the
    /// unknown colour.
    /// </summary>
    [Theory]
    [InlineData("in <color=\"yellow\">3</color> <b><i>s</i></b>", "in 3 s")]
    [InlineData("<color=#FF8000FF>a</color><size=40>b</size>", "ab")]
    [InlineData("1 < 2 > 0 <color=nope>x</color> <size=>", "1 < 2 > 0 <color=nope>x</color> <size=>")]
    public void TagsAreTakenOutAndAnythingElseIsShown(string text, string shown) => Isolated.Run(() =>
    {
        var letters = new List<Letter>();
        Markup.Parse(text, 20, letters);
        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Character)));
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void WrappedOrShrunkTextStaysWithinItsWidth(bool wrap, bool shrink) => Isolated.Run(() =>
    {
        var text = Node("Text", 200, 60)
            .Add(new Text { Value = "Finish previous level to unlock", Size = 30, Wrap = wrap, ShrinkToFit = shrink });

        // No frame is run and there is no canvas, so the extent must be right as soon as it is
        // asked for.
        Assert.InRange(text.Extent.X, 100, 200);
        // Wrapping alone keeps the width but needs more than 60 in height; with shrinking, the
        // height has to fit as well.
        Assert.Equal(shrink, text.Extent.Y <= 60);
    });

    /// <summary>A text set against any side of a wide, tall box says that its letters are where they are drawn.</summary>
    [Theory]
    [InlineData(0, 0.5f, "HELL")]
    [InlineData(0.5f, 0.5f, "HELL")]
    [InlineData(1, 0.5f, "HELL")]
    [InlineData(0, 1, "HELL\nHE")]
    [InlineData(1, 0, "HE\nHELL")]
    public void ATextSaysWhereItsLettersAreDrawnWhateverItsAlignment(float alongX, float alongY, string value) => Isolated.Run(() =>
    {
        const float Size = 40;
        var text = new Text { Value = value, Size = Size, Align = new(alongX, alongY) };
        Run.Start(OnCanvas(Node("Text", 600, 300, x: 50, y: -20).With(text))).Frames();

        // The bounds of the painted vertices serve as the truth against which the text's own
        // answer is held.
        var drawn = new UIFrame().PaintScreen().Vertices.ToArray().Select(vertex => vertex.Position.XY).ToList();
        var (low, high) = (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
        // The inked area is in the rectangle's own units and must be taken to the screen before
        // the two can be compared.
        var (inkLow, inkHigh) = (text.RectTransform.ScreenPointOf(text.Inked.Min), text.RectTransform.ScreenPointOf(text.Inked.Max));

        // The shapes' smoothed edges and the letters' side bearings leave a unit or two between them.
        foreach (float gap in new[] { inkLow - low, high - inkHigh }.SelectMany(gap => new[] { gap.X, gap.Y }))
        {
            // A tenth of the size allows 4 units on each side, in either direction.
            Assert.True(Math.Abs(gap) < 0.1f * Size, $"Drawn over {low}..{high}, said to be over {inkLow}..{inkHigh}.");
        }
    });

    [Fact]
    public void TitlesOfOneListShrinkTogetherToTheSizeAtWhichAllFit() => Isolated.Run(() =>
    {
        // The group is made once, on the template, and the test relies on the clones sharing it:
        // without that, each title would shrink by itself and the heights would differ.
        var item = Node("Title", 200, 40).With(new Text { Size = 30, ShrinkToFit = true, SizeGroup = new() });
        var canvas = OnCanvas();
        Run.Start(canvas);
        Text[] titles = [.. new[] { "Tug of War", "Red Light, Green Light", "Glass Bridge" }.Select(title =>
        {
            var text = item.Clone(canvas.Transform).Require<Text>();
            text.Value = title;
            return text;
        })];
        float Height(Text text) => text.Extent.Y;

        Assert.All(titles, title => Assert.InRange(title.Extent.X, 1, 200));
        Assert.Single(titles.Select(Height).Distinct());
        // The short title would fit at full size, so its being under nine tenths of that height
        // shows that the long one pulled it down.
        Assert.True(Height(titles[0]) < 30 * Font.CapHeight * 0.9f);

        // Without the long title the others are free to grow back, whether it goes or changes.
        titles[1].GameObject.SetActive(false);
        // An unshrunk single line is as tall as its size times the font's cap height.
        Assert.Equal(30 * Font.CapHeight, Height(titles[0]), 0.01f);
        titles[1].GameObject.SetActive(true);
        titles[1].Value = "Lava";
        Assert.Equal([30 * Font.CapHeight, 30 * Font.CapHeight], [Height(titles[0]), Height(titles[1])]);
    });

    [Fact]
    public void AScreenOfShapesAndTextIsOneBatchAndRepaintsWithoutGarbage() => Isolated.Run(() =>
    {
        var canvas = OnCanvas();
        // The tiles lie 10 apart and overlap, and go through three fill modes in turn, so that a
        // difference in shape or order that splits a batch would show.
        for (int i = 0; i < 20; i++)
        {
            canvas.Add(Node("Tile", x: i * 10).With(
                new Image { CornerRadius = 20, FillMode = (FillMode)(i % 3), FillAmount = 0.6f },
                new Button(),
                Node("Label").With(new Text { Value = "<b>Level</b> 7", OutlineWidth = 3 })));
        }

        var run = Run.Start(canvas);
        var frame = new UIFrame();
        Input.PostPointerMove(Middle);
        // These frames and the paint below come before the measuring, so the cost of first use is
        // not counted.
        run.Frames(2);
        Assert.Equal(1, frame.PaintScreen().Batches.Length);

        // Garbage of ours would come in every frame; the runtime grows its own caches in the odd one.
        var bytes = new long[9];
        for (int i = 0; i < bytes.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Frames();
            frame.PaintScreen();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // This is the median: of nine sorted figures the fifth must be zero, so up to four frames
        // may allocate without failing the test.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    });
}
