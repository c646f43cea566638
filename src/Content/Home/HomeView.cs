/*
 * Lays out the home screen's interface and the popup for a missing network. Build hands an empty
 * column and a card prefab to Home_Selection, which fills the one with copies of the other. Card
 * wires the same picture and title into both the list item and CardDresser, so the dresser can
 * find the matching poster by its picture and add colour and blurb.
 */
using Game;

namespace Content;

/// <summary>The home screen's main view. Title and cards keep to the middle 1280 by 720, as the fairground behind them does.</summary>
public static class HomeView
{
    /// <summary>
    /// With the column centred at 378, cards reach from 143 to 613, inside the half width of 640.
    /// Three cards with gaps of 12 are 522 high.
    /// </summary>
    private const float CardWidth = 470;
    private const float CardHeight = 166;
    private const float PictureWidth = 226;
    /// <summary>
    /// Text pinned 14 from the right starts at 470 - 14 - 200 = 256, clear of the picture box,
    /// which ends at 235.
    /// </summary>
    private const float TextWidth = 200;

    public static AssetReference<GameObject> Asset { get; } = new(Build);

    public static AssetReference<GameObject> NetworkNotice { get; } = new(BuildNetworkNotice);

    /// <summary>
    /// The button and the Enter key both just close the popup.
    /// </summary>
    private static GameObject BuildNetworkNotice() => Views.Popup("No connection", Ui.Panel("OFFLINE", 520, 310).With(
        Ui.Caption("Peril Park can't reach the network. Check your connection and try again.", 26, 430, lines: 3).Moved(0, 40),
        Ui.Button("Try again", Glaze.Go).OnKey(Key.Enter).Pinned(Edge.Bottom, y: 48).ClosesView()));

    /// <summary>
    /// The Skins button stands 76 further in than the margin, which leaves the corner free for the
    /// settings button.
    /// </summary>
    private static GameObject Build() => Views.Screen(
        "Home",
        Logo.Build().Scaled(0.88f).Moved(-250, 276),
        Ui.Column(spacing: 12).Moved(378, -6).As(out var cards),
        new Home_Selection { _itemRoot = cards.Transform, _itemPrefab = Card() },
        Ui.Button("Skins", Glaze.Title, width: 176, height: 68, Icons.Shirt)
            .Pinned(Edge.TopRight, Ui.Margin + 76, Ui.Margin).Opens(SharedViews.Shop),
        Hud.SettingsButton(),
        Ui.Label("Version", 18, width: 200).FlushLeft().With(new UITextVersion()).Pinned(Edge.BottomLeft, Ui.Margin, 14));

    private static GameObject Card()
    {
        // The plain glaze and empty texts are placeholders. If no poster has the card's picture,
        // the glaze stays plain and the blurb empty. The progress bar comes after the PLAY badge
        // at the same height, so that it is drawn over it. The blurb is 10 wider than the title
        // but pinned 5 nearer the edge, which gives both the same centre line.
        var card = Ui.Pressable("Card", Ui.Plate(CardWidth, CardHeight, radius: 28, Glaze.Plain,
            Ui.Box(PictureWidth + 5, 143, 20, Palette.Ink).Pinned(Edge.Left, 4).With(
                Ui.Backing(17.5f, Color.White, margin: 2.5f).Out(out Image picture),
                Ui.Badge("COMING SOON", Glaze.Muted).As(out var comingSoon)),
            Ui.Label("", 31, TextWidth).Sized(TextWidth, 78).Pinned(Edge.TopRight, 14, 8).Out(out Text title),
            Ui.Label("", 17, TextWidth + 10).Pinned(Edge.BottomRight, 9, 41).Out(out Text blurb),
            Ui.Badge("PLAY", Glaze.Go, height: 30).Pinned(Edge.BottomRight, 78, 6),
            ProgressBar().Pinned(Edge.BottomRight, 14, 6).As(out var progress),
            Ui.Badge("MOST PLAYED", Glaze.Reward, height: 28).Pinned(Edge.TopLeft, -16, 2).Tilted(-6).As(out var mostPlayed)));
        // Lets a long title break into lines within its height of 78.
        title.Wrap = true;
        (title.SizeGroup, blurb.SizeGroup) = (new(), new());

        return card.With(
            new Home_Selection_Item
            {
                _txtTitle = title,
                _imgThumbnail = picture,
                _objMostPlayed = mostPlayed,
                _objComingSoon = comingSoon,
            },
            new Home_Selection_ItemProgress { _objProgress = progress },
            new CardDresser { Picture = picture, Title = title, Blurb = blurb });
    }

    /// <summary>Once there is progress to show, it covers the card's invitation to play.</summary>
    private static GameObject ProgressBar() => Ui.Bar(TextWidth, 30, Glaze.Go, out var fill).With(
        Ui.Label("", 16, TextWidth - 20).Out(out Text text),
        new UIProgressBar { _image = fill, _text = text });
}
