/*
 * Puts together the arena's screen: health bars over the fighters, the red flash, the count of
 * survivors, the warnings and the opening. Each part builds its pieces and hands them to the
 * component that drives them, so the layout lives here and the behaviour lives there.
 */
using Game;

namespace Content;

/// <summary>
/// Stateless: Build makes a new set of objects on each call.
/// </summary>
internal static class ArenaView
{
    public static GameObject Build() => Views.Screen(
        "Arena",
        // Behind the "YOU" tag, which would be lost under the bars of a melee, and still coming and going with the view.
        Ui.Canvas("Fighters", Hud.MarkerOrder).With(new Korrin_GUICharacterManager { _characterGUIPrefab = HealthWidget() }),
        HitFlash(),
        Survivors(),
        Warnings(),
        Round.Opening(new Korrin_GUIStart(), Hud.Goal("Grab blades, stay on the mat, be the last one standing!", Hud.RunningKeys())),
        Hud.SettingsButton());

    private static GameObject HealthWidget()
    {
        // Brighter than a screen can show, so that halfway between green and red lies yellow and not mud.
        Color full = new(0.25f, 1.5f, 0.3f), low = new(1.8f, 0.15f, 0.25f);
        // A straight blend halfway gives about (1.03, 0.83, 0.28), a strong yellow.
        var bar = Ui.Bar(64, 15, Glaze.Pearl, out var fill)
            .With(new Korrin_GUIHealthBar { _imgFill = fill, _fullHealthColor = full, _lowHealthColor = low });
        // The bar is handed over as a prefab and not added as a child here; the whole node is in
        // turn the prefab for each fighter's widget.
        return Ui.Node("Fighter", 0, 0).With(
            new UITrackWorldTransform
            {
                _worldOffset = new(0, 2.75f, 0),
                _minDistance = 10,
                _maxDistance = 50,
                _minScale = 0.45f,
                _maxScale = 1.2f,
            }.As(out var marker),
            new Korrin_GUICharacter { _uiTrackWorldTransform = marker, _healthPrefab = bar });
    }

    /// <summary>
    /// It rises in 0.04 seconds and takes ten times as long to fade, so a hit shows at once.
    /// </summary>
    private static GameObject HitFlash() => Ui.Layer("Hit flash").With(
        Ui.Vignette(Palette.Hazard.WithAlpha(0.8f)).Out(out Image glow),
        new Korrin_GUIOverlay
        {
            _imgOverlay = glow,
            _fadeInDuration = 0.04f,
            _fadeInEase = Ease.OutQuad,
            _fadeOutDuration = 0.4f,
            _fadeOutEase = Ease.InQuad,
        });

    /// <summary>
    /// Starts at 10, the player and nine rivals.
    /// </summary>
    private static GameObject Survivors() => Ui.Layer("Survivors").With(
        Ui.Pill(Icons.Critter, $"{Arena.FighterCount}", Glaze.Title, width: 132)
            .Pinned(Edge.TopLeft, Ui.Margin, Ui.Margin).Out(out Text count).As(out var pill),
        new Korrin_GUICharacterCount { _objRoot = pill, _txtCount = count });

    /// <summary>
    /// Both banners sit in the same place, so CircleWarnings must never show them together.
    /// </summary>
    private static GameObject Warnings() => Ui.Layer("Warnings").With(
        Banner(Icons.Clock, "Get inside the white line!", Glaze.Plain).As(out var closing),
        Banner(Icons.Flame, "Hot! Back on the mat!", Glaze.Stop).As(out var burning),
        new CircleWarnings { OutsideNextCircle = closing, OutsideCircle = burning });

    /// <summary>
    /// Starts inactive, so no warning shows until CircleWarnings turns it on.
    /// </summary>
    private static GameObject Banner(Symbol icon, string words, Glaze glaze) => Ui.Pill(icon, words, glaze, width: 480)
        .Pinned(Edge.Top, y: Ui.Margin).With(new UiMotion { Pulse = 0.03f, Seconds = 0.6f }).Inactive();
}
