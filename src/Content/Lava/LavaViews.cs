/*
 * Builds the lava game's screens in code and connects their components to the parts they drive.
 * Objects are nested in one expression, and `out` variables carry a label, badge or layer from
 * where it is made to the component that needs it. Since C# evaluates arguments left to right, a
 * part must come before the component that receives it. Roulette and BuildPicker each hand their
 * list component a template, made by RouletteCard and PickerCell, and both templates use
 * CardGlaze.
 */
using Game;

namespace Content;

/// <summary>The lava game's screens: the climb's, the roulette, and the picker on the home screen.</summary>
internal static class LavaViews
{
    /// <summary>
    /// Shared by the card face, the node round it and the selection's `_itemWidth`. Changing it
    /// here keeps the drawn width and the layout width equal.
    /// </summary>
    private const float RouletteCardWidth = 330;

    public static readonly Glaze CardGlaze = Glaze.Of(Palette.Orange);

    /// <summary>
    /// Receives the BuildPicker method itself, not a finished popup.
    /// </summary>
    public static AssetReference<GameObject> Picker { get; } = new(BuildPicker);

    /// <summary>
    /// Heading and goal start inactive and are handed to LavaBriefing along with the title text.
    /// The status layer has BlocksPointer off, so its line across the top does not take clicks, and
    /// `status` must exist before TheFloorIsLava_GUI is created with it.
    /// </summary>
    public static GameObject Climb() => Views.Screen(
        "Lava",
        Ui.Layer("Heading").Inactive().As(out var heading).With(
            Ui.Label("", 54, width: 900, Ui.Gold).Pinned(Edge.Top, y: 12).Out(out Text title),
            Ui.Label("Find a way up to the arrow!", 26).Pinned(Edge.Top, y: 76)),
        Hud.Goal("Climb to the top before the lava does!", Hud.RunningKeys()).Inactive().As(out var goal),
        new LavaBriefing { Heading = heading, Title = title, Goal = goal },
        Ui.Layer("Status").With(
            new CanvasGroup { BlocksPointer = false },
            Ui.Label("", 40, width: 940).Pinned(Edge.Top, y: Ui.Margin + 8).Out(out Text line),
            new TheFloorIsLava_GUI_Status { _txtMain = line }.As(out var status)),
        new TheFloorIsLava_GUI { _status = status },
        Hud.SettingsButton());

    /// <summary>
    /// The hint is captured by the completion callback, so it has to be declared above the
    /// selection. The animation curve is symmetrical about its middle: it peaks at 1 for 0.5 and
    /// drops to 0 at both ends.
    /// </summary>
    public static GameObject Roulette() => Views.Screen(
        "Roulette",
        Ui.Box(4000, 370, 0, Palette.Ink.WithAlpha(0.55f)).Moved(0, -10),
        Ui.Ribbon("PICK A LEVEL", 440, Glaze.Title).Moved(0, 240),
        Ui.Node("Cards", 0, 0).Moved(0, -10).As(out var cards),
        Ui.Strip(Ui.Words("Click a card to play it", 25)).Moved(0, -250).Inactive().As(out var hint),
        Hud.SettingsButton(),
        new TheFloorIsLava_LevelSelection
        {
            _root = cards.Transform,
            _itemPrefab = RouletteCard(),
            _itemWidth = RouletteCardWidth,
            _itemSpacing = 30,
            _itemScaleRange = new(0.7f, 1.08f),
            _itemAnimationCurve = new((0, 0), (0.28f, 0.65f), (0.5f, 1), (0.72f, 0.65f), (1, 0)),
            _eventCenterChanged = () => AudioManager.Play(Sounds.RouletteTick),
            _eventComplete = () =>
            {
                AudioManager.Play(Sounds.RouletteStop);
                // The hint starts inactive and appears here, so players are told to click only
                // once the roulette has completed.
                hint.SetActive(true);
            },
        });

    private static GameObject RouletteCard()
    {
        // One short scale step. The sequence below runs it twice as a Yoyo, forward and then back,
        // so the hop lasts 2 × 0.16 = 0.32 seconds and ends at the scale it began with.
        var hop = new AnimationSequenceStepTransformScale { _value = new(0.12f), _duration = 0.16f };
        // The two badges sit in opposite corners, so a card can show both together.
        var card = Ui.Card(RouletteCardWidth, 280, CardGlaze, out var picture, out var title).With(
            Ui.Badge(Icons.Ad, Glaze.Reward, 50).Pinned(Edge.TopLeft, 12, 12).As(out var ads),
            Ui.Badge(Icons.Check, Glaze.Go, 50).Pinned(Edge.TopRight, 12, 12).As(out var completed),
            new AnimationSequence { _steps = [hop], _loopCount = 2, _loopType = LoopType.Yoyo });
        return Ui.Pressable("Level", Ui.Node("Look", RouletteCardWidth, 280).With(card)).With(new TheFloorIsLava_LevelSelection_Item
        {
            _imgThumbnail = picture,
            _txtTitle = title,
            _objAds = ads,
            _objCompleted = completed,
        });
    }

    private static GameObject BuildPicker() => Views.Popup("Lava levels", Ui.Panel("THE FLOOR IS LAVA", 1170, 566).Moved(0, 14).With(
        Ui.Scroller(1120, 478).Pinned(Edge.Bottom, y: 32).With(new Home_Selection_TheFloorIsLava { _cell = PickerCell(), Padding = 8 }),
        Ui.CloseButton().ClosesView()));

    private static Home_Selection_TheFloorIsLavaCell PickerCell()
    {
        const float Width = 256, Height = 208;
        // Both badges take the same corner, so they would overlap if shown together. The lock
        // starts inactive.
        var card = Ui.Card(Width, Height, CardGlaze, out var picture, out var title).With(
            Ui.Badge(Icons.Check, Glaze.Go, 46).Pinned(Edge.TopRight, 10, 10).As(out var completed),
            Ui.Badge(Icons.Lock, Glaze.Frame, 46).Pinned(Edge.TopRight, 10, 10).Inactive().As(out var locked));
        // Added in a separate statement because LockedLook refers to the card, and `card` has no
        // value until the expression above has finished.
        locked.Add(new LockedLook { Card = card });
        // Ends with Add rather than With, because Add gives back the cell component, which is the
        // type this method returns and `_cell` takes.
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
