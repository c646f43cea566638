/*
 * Turns each ad order into a finished canvas. Config hands over Build and Debugger as callbacks;
 * Build picks the subject, then sends banners and medium rectangles through Inline and every other
 * format to FullScreen. Photo and Mark serve all the ad layouts, and Cover lies behind both the
 * full-screen ads and the debugger.
 */
using Services;

namespace Content;

/// <summary>The looks of the house ads: cards for the park's own minigames, each marked "Ad".</summary>
public static partial class AdViews
{
    /// <summary>
    /// The three orders rise from inline cards through full-screen ads to the debugger, and must
    /// keep that sequence for each to lie over the one before.
    /// </summary>
    private const int InlineOrder = 150;
    private const int FullScreenOrder = 300;
    private const int DebuggerOrder = 450;

    // The longest slogans shrink to this, which leaves a gap before the banner's mark.
    private const float BannerSloganWidth = 266;

    public static HouseAdsConfig Config() => new() { BuildAd = Build, BuildDebugger = Debugger };

    private static GameObject Build(HouseAdOrder order)
    {
        // The active scene is read at the moment of building, so the choice does not change if the
        // scene does while the ad is up.
        var subject = AdSubject.For(order.Number, Scenes.Active);
        return order.Format switch
        {
            AdFormat.Banner => Inline(order, Banner(subject), margin: 4),
            AdFormat.MediumRectangle => Inline(order, Rectangle(subject), Ui.Margin),
            _ => FullScreen(order.Format, subject),
        };
    }

    private static GameObject Inline(HouseAdOrder order, GameObject card, float margin)
    {
        var edge = EdgeOf(order.Position);
        var frame = Ui.Box(card.Rect.Size.X, card.Rect.Size.Y, 0, order.Background).With(card);
        // A margin counts only along an axis where the card touches an edge; on a centred axis it
        // would push the card off the middle. A banner at the top centre thus gets 0 across and 4
        // down. Exact comparison works because EdgeOf returns the Edge values themselves.
        frame.Pinned(edge, edge.X == Edge.Middle.X ? 0 : margin, edge.Y == Edge.Middle.Y ? 0 : margin);
        return Ui.Canvas($"{order.Format} ad", InlineOrder).With(frame);
    }

    private static GameObject Banner(AdSubject subject) => Ui.Plate(420, 56, 16, Glaze.Of(subject.Color),
        Photo(subject, 70, 8, border: 2).Tilted(-4).Pinned(Edge.Left, 6, 2),
        Ui.Label(subject.Title, 18, 280).FlushLeft().Pinned(Edge.TopLeft, 90, 1),
        Ui.Caption(subject.Slogan, 13, BannerSloganWidth).FlushLeft().Set<Text>(text => text.Shade = Palette.Ink).Pinned(Edge.BottomLeft, 90, 3),
        Mark(22).Pinned(Edge.Right, 7));

    private static GameObject Rectangle(AdSubject subject) => Ui.Plate(300, 250, 24, Glaze.Of(subject.Color),
        Photo(subject, 270, 14, border: 3).Pinned(Edge.Top, y: 8),
        Ui.Label(subject.Title, 26, 270).Pinned(Edge.Bottom, y: 24),
        Ui.Caption(subject.Slogan, 14, 270).Set<Text>(text => text.Shade = Palette.Ink).Pinned(Edge.Bottom, y: 5),
        Mark(26).Pinned(Edge.TopLeft, 20, 17));

    private static GameObject Debugger(IReadOnlyList<string> lines)
    {
        // Kept in a variable before its content is added, since the close button's action destroys
        // this whole canvas.
        var screen = Ui.Canvas("Ads debugger", DebuggerOrder);
        return screen.With(
            Cover(Ui.Smoke),
            Ui.Panel("House ads", 680, 360).With(
                Ui.Column(14, [.. lines.Select(line => Ui.Caption(line, 24, 590).FlushLeft())]).Moved(0, -10),
                Ui.CloseButton().OnKey(Key.Enter).Set<Button>(button => button.OnClick = screen.Destroy)));
    }

    /// <summary>The subject's picture in a white border.</summary>
    private static GameObject Photo(AdSubject subject, float width, float radius, float border)
    {
        // The outline is never thicker than the border, so the small banner's photo is not swamped
        // by it.
        float line = Math.Min(Ui.Line, border);
        float inset = border + line;
        // The inset comes off before the 16:10 ratio is applied and goes back on after, so the
        // picture keeps its shape whatever the border. For a width of 70 and an inset of 4 the
        // height is 62 * 10 / 16 + 8 = 46.75. The inner corners are rounded less than the outer
        // ones, to follow them.
        return Ui.Box(width, (width - 2 * inset) * 10 / 16 + 2 * inset, radius, Color.White, line).Named("Photo").With(
            Ui.Backing(radius - inset * 0.7f, Color.White, inset).Set<Image>(image => image.Sprite = subject.Picture));
    }

    private static GameObject Mark(float height) => Ui.Badge("Ad", Glaze.Reward, height);

    /// <summary>Keeps the pointer, and with it the keys, from all that lies below.</summary>
    private static GameObject Cover(Shade shade) => Ui.Backing(0, shade, margin: -2).Set<Image>(image => image.BlocksPointer = true);

    /// <summary>
    /// Any position not listed lands in the middle, where Inline adds no margin.
    /// </summary>
    private static Vector2 EdgeOf(AdPosition position) => position switch
    {
        AdPosition.TopLeft => Edge.TopLeft,
        AdPosition.TopCenter => Edge.Top,
        AdPosition.TopRight => Edge.TopRight,
        AdPosition.CenterLeft => Edge.Left,
        AdPosition.CenterRight => Edge.Right,
        AdPosition.BottomLeft => Edge.BottomLeft,
        AdPosition.BottomCenter => Edge.Bottom,
        AdPosition.BottomRight => Edge.BottomRight,
        _ => Edge.Middle,
    };
}
