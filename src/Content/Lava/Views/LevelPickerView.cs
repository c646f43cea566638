/*
 * Builds the popup that lists the lava levels: a panel with a scroller and a close button. The
 * selection component in the scroller gets one cell from Cell, a pressable card whose tick and
 * lock share the top right corner. Asset holds Build as a factory and hands out the finished
 * popup.
 */
using Game;

namespace Content;

/// <summary>The grid of levels that opens from the home screen.</summary>
internal static class LevelPickerView
{
    public static readonly Glaze CardGlaze = Glaze.Of(Palette.Orange);

    public static AssetReference<GameObject> Asset { get; } = new(Build);

    private static GameObject Build() => Views.Popup("Lava levels", Ui.Panel("THE FLOOR IS LAVA", 1170, 566).BetweenHomeBars().With(
        Ui.Scroller(1120, 478).Pinned(Edge.Bottom, y: 32).With(new Home_Selection_TheFloorIsLava { _cell = Cell(), Padding = 8 }),
        Ui.CloseButton().ClosesView()));

    private static Home_Selection_TheFloorIsLavaCell Cell()
    {
        const float Width = 256, Height = 208;
        var card = Ui.Card(Width, Height, CardGlaze, out var picture, out var title).With(
            Ui.Badge(Icons.Check, Glaze.Go, 46).Pinned(Edge.TopRight, 10, 10).As(out var completed),
            Ui.Badge(Icons.Lock, Glaze.Frame, 46).Pinned(Edge.TopRight, 10, 10).Inactive().As(out var locked));
        // LockedLook sits on the lock badge, not on the card, so its OnEnable and OnDisable follow
        // the badge as it is shown and hidden.
        locked.Add(new LockedLook { Card = card });
        return Ui.Pressable("Level", card).With(new CardDresser { Picture = picture, Title = title }).Add(
            new Home_Selection_TheFloorIsLavaCell
            {
                _imgThumbnail = picture,
                _txtTitle = title,
                _objCompleted = completed,
                _objLocked = locked,
            });
    }
}
