/*
 * Offers each shared panel as an asset reference, and holds the pieces that the builders in the
 * rest of this class have in common: the showcase, the twinkling icons and the two answer buttons.
 * A builder strings these together and passes the panel to Views.Popup. Popups that want an answer
 * carry no close cross; the settings, the rating and the shop have one instead. Toast is a plain
 * method, so each call builds a new notice.
 */
using Game;

namespace Content;

/// <summary>The panels that every part of the game opens.</summary>
public static partial class SharedViews
{
    /// <summary>
    /// Takes the build method itself and not its result, so the reference can be handed about
    /// without a finished panel.
    /// </summary>
    public static AssetReference<GameObject> Win { get; } = new(BuildWin);

    public static AssetReference<GameObject> Lose { get; } = new(BuildLose);

    public static AssetReference<GameObject> Revive { get; } = new(BuildRevive);

    public static AssetReference<GameObject> Settings { get; } = new(BuildSettings);

    public static AssetReference<GameObject> Rating { get; } = new(BuildRating);

    public static AssetReference<GameObject> AdBreak { get; } = new(BuildAdBreak);

    public static AssetReference<GameObject> Shop { get; } = new(BuildShop);

    public static AssetReference<GameObject> SkinOffer { get; } = new(BuildSkinOffer);

    public static AssetReference<GameObject> SkinProgress { get; } = new(BuildSkinProgress);

    /// <summary>A short notice on a strip that pops up over everything.</summary>
    public static GameObject Toast() => Ui.Layer("Toast").With(
        new CanvasGroup { BlocksPointer = false },
        Ui.Box(600, 66, Ui.Round, new Shade(Palette.Plum, Palette.Ink), outline: 4).Set<Image>(strip => strip.OutlineColor = Color.White)
            .Pinned(Edge.Bottom)
            .With(Ui.Label("", 28, width: 1100).Moved(0, 1).Out(out Text text), new HugText { Text = text, Padding = 36 }),
        new UINotificationText
        {
            _txtMain = text,
            _scaleEase = Ease.OutBack,
            _moveEase = Ease.OutCubic,
            _fadeOutDelay = 1.4f,
            _fadeOutDuration = 0.4f,
        },
        new Chime { Sound = Sounds.Toast });

    /// <summary>A critter's picture on a lit disc, before slowly turning rays.</summary>
    private static GameObject Showcase(float size, Glaze glaze, out Image picture) => Ui.Node("Showcase", size, size).With(
        Ui.Disc(size * 0.92f, new Shade(glaze.Face.Top.Pale(0.35f), glaze.Face.Bottom.Pale(0.1f)), Ui.Line),
        Ui.Stamp(Icons.Rays, size * 0.92f - 2 * Ui.Line, Color.White.WithAlpha(0.35f)).With(new UiMotion { Spin = 14 }),
        Ui.Picture(size, size).Out(out picture).With(new UiMotion { Bob = 3, Rock = 2, Seconds = 1.8f }));

    /// <summary>
    /// The lag comes from the place: stars at -134 and 136 get -1.34 and 1.36, so neighbours swing
    /// out of step, while two at the same x move together.
    /// </summary>
    private static GameObject Twinkle(Symbol symbol, float x, float y, float size) =>
        Ui.Icon(symbol, size, Ui.Gold).Moved(x, y).With(new UiMotion { Rock = 10, Pulse = 0.1f, Seconds = 1.5f, Lag = x / 100 });

    /// <summary>The answer that Enter gives.</summary>
    private static GameObject AsMainAnswer(this GameObject button, out Button control) =>
        button.Pinned(Edge.Bottom, y: 118).OnKey(Key.Enter).Out(out control);

    /// <summary>
    /// Its top, at 46 + 60 = 106, stays 12 below the main answer. It sets no key; callers whose
    /// refusal should answer Escape add that themselves.
    /// </summary>
    private static GameObject OtherAnswer(string caption, Symbol? icon, out Button control) =>
        Ui.Button(caption, Glaze.Plain, 220, 60, icon).Pinned(Edge.Bottom, y: 46).Out(out control);
}
