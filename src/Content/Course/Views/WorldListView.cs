/*
 * Builds the popup that lists the worlds, the card it is filled with, and the popup that offers to
 * open a locked world. EasyObby_WorldView gets a row and one card as the prefab for its items. The
 * card passes its widgets to EasyObby_WorldViewItem, along with the unlock popup, and
 * WorldCardDresser then colours it by the title it has been given.
 */
using Game;

namespace Content;

/// <summary>The list of worlds, and the offer to unlock one.</summary>
internal static class WorldListView
{
    private const float CardWidth = 212;
    private const float CardHeight = 340;

    public static AssetReference<GameObject> Asset { get; } = new(Build);

    private static AssetReference<GameObject> UnlockOffer { get; } = new(BuildUnlockOffer);

    /// <summary>
    /// The row is caught before the view component is made, because its transform is where the
    /// cards go.
    /// </summary>
    private static GameObject Build() => Views.Popup("Worlds", Ui.Panel("OBSTACLE COURSE", 1170, 470).Moved(0, 14).With(
        Ui.Row(spacing: 10).Moved(0, -12).As(out var row),
        new EasyObby_WorldView { _contentRoot = row.Transform, _itemPrefab = Card() },
        Ui.CloseButton().ClosesView()));

    private static GameObject Card()
    {
        var look = Ui.Card(CardWidth, CardHeight, Glaze.Plain, out var backdrop, out var title);
        // The picture comes first and the lock's dark sheet after it, so that the sheet and its
        // badge cover the picture. The padlock object holds both and can be switched as one.
        backdrop.GameObject.With(
            Ui.Backing(14, Color.White).Out(out Image picture),
            Ui.Backing(14, Palette.Ink.WithAlpha(0.3f)).Named("Lock").As(out var padlock)
                .With(Ui.Badge(Icons.Lock, Glaze.Reward, 64).Pinned(Edge.TopRight, 8, 8)),
            Ui.Bar(CardWidth - 44, 28, Glaze.Go, out var fill).Pinned(Edge.Bottom, y: 8).With(Ui.Label("", 18, 100).Out(out Text percent)));
        return Ui.Pressable("Card", look).With(
            new WorldCardDresser { Title = title },
            new EasyObby_WorldViewItem
            {
                _imgThumbnail = picture,
                _imgThumbnailBG = backdrop,
                _txtTitle = title,
                _txtProgress = percent,
                _imgProgress = fill,
                _objLocked = padlock,
                _unlockView = UnlockOffer,
            });
    }

    private static GameObject BuildUnlockOffer() => Views.Popup("Unlock world", Ui.Panel("LOCKED", 500, 420).With(
        Ui.Badge(Icons.Lock, Glaze.Reward, 110).Moved(0, 90).With(new UiMotion { Rock = 6 }),
        Ui.Caption("Finish the world before it, or watch an ad to open it now.", 25, 410, lines: 2).Moved(0, -14),
        Ui.AdButton("Unlock").OnKey(Key.Enter).Pinned(Edge.Bottom, y: 52).Out(out Button unlock),
        Ui.CloseButton().ClosesView())).With(new EasyObby_WorldUnlockView { _btnUnlock = unlock });

    /// <summary>Gives a card its world's name and colour.</summary>
    private sealed class WorldCardDresser : Behaviour
    {
        public Text Title { get; set; } = null!;

        /// <summary>
        /// Left until start rather than wake, because the title must hold the world's name by then.
        /// </summary>
        protected override void OnStart()
        {
            GameObject.Name = Title.Value;
            // The title is the only link between card and theme. First throws if no theme has
            // exactly that text, so renaming a world means changing its theme and its config
            // together.
            Ui.Reglaze(GameObject, Glaze.Of(Worlds.All.First(world => world.Title == Title.Value).CardColor));
        }
    }
}
