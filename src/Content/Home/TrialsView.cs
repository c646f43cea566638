/*
 * Lays out a popup with an empty grid and a single card, and hands them to Home_Selection_Korrin
 * as its content root and item prefab; no trial is listed here.
 */
using Game;

namespace Content;

/// <summary>The list of the trials, on a panel that leaves room for the buttons above it and the banner under it.</summary>
public static class TrialsView
{
    /// <summary>
    /// Four cards and three gaps take 4 * 262 + 3 * 16 = 1096 of the panel's 1170, so there is
    /// little room for wider cards.
    /// </summary>
    private const int Columns = 4;
    private const float CardWidth = 262;
    private const float CardHeight = 224;

    public static AssetReference<GameObject> Asset { get; } = new(Build);

    private static GameObject Build() => Views.Popup("Trials", Ui.Panel("KORRIN TRIALS", 1170, 566).BetweenHomeBars().With(
        Ui.Grid(Columns, spacing: 16).Moved(0, -14).As(out var grid),
        new Home_Selection_Korrin { _contentRoot = grid.Transform, _itemPrefab = Card() },
        Ui.Picture(236, 236, Cast.Bear.Portrait()).Pinned(Edge.BottomRight, 52, 30).With(new UiMotion { Rock = 3, Seconds = 2.6f }),
        Ui.CloseButton().ClosesView()));

    private static GameObject Card()
    {
        // The percentage is a child of the bar and is hidden along with it. The level label has
        // the same place on the card but is the bar's sibling, so it can show without the bar.
        var look = Ui.Card(CardWidth, CardHeight, Glaze.Plain, out var picture, out var title).With(
            Ui.Bar(CardWidth - 44, 24, Glaze.Go, out var fill).Pinned(Edge.Bottom, y: 70).With(Ui.Label("", 16, 100).Out(out Text percent)),
            Ui.Label("", 20, 200).Pinned(Edge.Bottom, y: 70).Out(out Text level),
            Ui.Badge("COMING SOON", Glaze.Muted).Moved(0, 28).As(out var comingSoon));

        return Ui.Pressable("Card", look).With(
            new CardDresser { Picture = picture, Title = title },
            new Home_Selection_Korrin_Item
            {
                _imgThumbnail = picture,
                _txtTitle = title,
                _txtProgress = percent,
                _imgProgress = fill,
                _txtLevel = level,
                _objComingSoon = comingSoon,
            });
    }
}
