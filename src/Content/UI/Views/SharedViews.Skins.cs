/*
 * Builds the skin shop and the two popups that offer a skin. In the shop, one ShopSkin grid is
 * shared: the scroller shows it, while the preview and the fanfare beside it hold references to
 * it. Several controls are stacked in one place for different states of a skin, and the game
 * components that receive them choose which is seen.
 */
using Game;

namespace Content;

public static partial class SharedViews
{
    private static GameObject BuildShop()
    {
        // Created ahead of the preview, which needs the reference, and put into the scroller only
        // at the end. Four cells of 146 with three gaps and two paddings of 12 take 644 of the
        // scroller's 664, so a wider cell or a fifth column will not fit.
        var grid = new ShopSkin { _prefab = ShopCell(), Columns = 4, Spacing = new(12), Padding = 12 };
        // Unlock, Wear and the Wearing strip lie on one spot, and both buttons answer Enter, so no
        // more than one of them should be active at a time.
        var preview = Ui.Node("Preview", 330, 462).Pinned(Edge.BottomLeft, 34, 44).With(
            Showcase(310, Glaze.Plain, out var critter).Pinned(Edge.Top).As(out var showcase),
            Ui.Label("", 40, 320).Pinned(Edge.Bottom, y: 94).Out(out Text name),
            Ui.AdButton("Unlock", 270).Pinned(Edge.Bottom, y: 6).OnKey(Key.Enter).As(out var unlock),
            Ui.Button("Wear", Glaze.Go, 270, icon: Icons.Shirt).Pinned(Edge.Bottom, y: 6).OnKey(Key.Enter).As(out var equip),
            Ui.Box(270, 66, Ui.Round, Ui.Well).Pinned(Edge.Bottom, y: 10).As(out var equipped).With(
                Ui.Row(12, Ui.Icon(Icons.Check, 32, Glaze.Go.Face), Ui.Caption("Wearing", 28, 128))),
            new ShopSkinPreview { _imgIcon = critter, _objUnlock = unlock, _objEquip = equip, _objEquipped = equipped, _shopSkin = grid },
            new ShopFanfare { Shop = grid, Name = name, Showcase = showcase.Transform });

        return Views.Popup("Shop", Ui.Panel("SKINS", 1080, 566).BetweenHomeBars().With(
            preview,
            Ui.Box(664, 462, 22, Ui.Well).Pinned(Edge.BottomRight, 34, 44).With(Ui.Scroller(664, 462).With(grid)),
            Ui.CloseButton().ClosesView()));
    }

    private static ShopSkinCell ShopCell()
    {
        const float Width = 146;
        const float Height = 138;
        // Drawn in this order. The focus backing comes first and stands out 8 round the plate,
        // hence its corner of 30 against 22. The worn plate covers the normal one, and the tick
        // and the lock share a corner.
        var look = Ui.Node("Look", Width, Height).With(
            Ui.Backing(30, Glaze.Title.Face, margin: -8).As(out var focus),
            Ui.Plate(Width, Height, 22, Glaze.Of(Palette.Blue.Pale(0.5f))).As(out var normal),
            Ui.Plate(Width, Height, 22, Glaze.Go).As(out var worn),
            Ui.Picture(Height - 6, Height - 6).Moved(0, 4).Out(out Image picture),
            Ui.Badge(Icons.Check, Glaze.Go).Pinned(Edge.BottomRight, 5, 8).As(out var tick),
            Ui.Badge(Icons.Lock, Glaze.Frame).Pinned(Edge.BottomRight, 5, 8).As(out var locked));

        return Ui.Pressable("Skin", look).Add(new ShopSkinCell
        {
            _objFocus = focus,
            _objNormalBG = normal,
            _objEquippedBG = worn,
            _objEquipped = tick,
            _objLocked = locked,
            _imgIcon = picture,
        });
    }

    private static GameObject BuildSkinOffer() => Views.Popup(
        "Skin offer",
        Result("NEW SKIN!", Glaze.Title, Showcase(PortraitSize, Glaze.Frame, out var critter).With(
            Twinkle(Icons.Sparkle, -128, 70, 52),
            Twinkle(Icons.Sparkle, 130, -60, 44))).With(
            Ui.AdButton("Get it").AsMainAnswer(out var get),
            OtherAnswer("No thanks", null, out var cancel).OnKey(Key.Escape)),
        wantsAnswer: true).With(new CharacterSkinStandView { _btnGet = get, _btnCancel = cancel, _imgCharacter = critter });

    private static GameObject BuildSkinProgress()
    {
        var showcase = Showcase(PortraitSize, Glaze.Frame, out var silhouette).With(
            Ui.Pill(null, "", Glaze.Title, 124, 54).Pinned(Edge.BottomRight, -44, 10).Out(out Text percent));
        silhouette.Color = Palette.Ink;
        // A child of the silhouette and of equal size, so it bobs and rocks with it and the two
        // stay aligned. Filling it uncovers the skin in colour over the dark shape.
        silhouette.GameObject.Add(Ui.Picture(PortraitSize, PortraitSize).Out(out Image revealed));
        revealed.FillMode = FillMode.Vertical;

        // Both unlock buttons get the same place and the Enter key, so only one should be active
        // at a time.
        var panel = Result("NEXT SKIN", Glaze.Title, showcase).With(
            Ui.AdButton("Unlock now").AsMainAnswer(out var unlockNow),
            Ui.AdButton("Unlock").AsMainAnswer(out var unlock),
            OtherAnswer("Later", null, out var close).OnKey(Key.Escape));

        return Views.Popup("Skin progress", panel, wantsAnswer: true).With(new CharacterSkinUnlockView
        {
            _imgSkinBackground = silhouette,
            _imgSkinProgress = revealed,
            _txtProgress = percent,
            _btnUnlockNow = unlockNow,
            _btnUnlock = unlock,
            _btnClose = close,
        });
    }
}
