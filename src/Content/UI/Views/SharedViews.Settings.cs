/*
 * Builds the settings, rating and ad break popups. Each is a panel whose parts are caught in out
 * variables on the way and then, except for the ad break, handed to a game component that gives
 * them their behaviour. Those components are written Game.Settings and Game.Rating because the
 * plain names mean this class's own properties here.
 */
using Game;

namespace Content;

public static partial class SharedViews
{
    // The panel's two heights are given in small units, so it is shown enlarged.
    private const float SettingsScale = 1.25f;

    // Low enough that the ribbon clears a round's banner at the top of the screen.
    private const float SettingsDrop = 30;

    /// <summary>
    /// The switches hang from the top and Home from the bottom, so a change of the panel's height
    /// moves only Home. At 385 the three rows end at 70 + 212 = 282 and Home begins at 292, so a
    /// fourth row needs more height.
    /// </summary>
    private static GameObject BuildSettings() =>
        Views.Popup("Settings", Ui.Panel("SETTINGS", 510, 385).Scaled(SettingsScale).Moved(0, -SettingsDrop).As(out var panel).With(
            Ui.Column(
                spacing: 7,
                Switch("Music", Icons.Music, Glaze.Title, SettingsToggle.Type.Music),
                Switch("Sound", Icons.Sound, Glaze.Plain, SettingsToggle.Type.Sound),
                Switch("Vibration", Icons.Vibration, Glaze.Reward, SettingsToggle.Type.Vibration)).Pinned(Edge.Top, y: 70),
            Ui.Button("Home", Glaze.Plain, 200, 56, Icons.Home).Pinned(Edge.Bottom, y: 37).As(out var home),
            Ui.CloseButton().ClosesView())).With(new Game.Settings { _panel = panel.Rect, _objHome = home });

    private static GameObject Switch(string name, Symbol icon, Glaze glaze, SettingsToggle.Type type) => Ui.Box(436, 66, 22, Ui.Well).With(
        Ui.Icon(icon, 42, glaze.Face).Pinned(Edge.Left, 18),
        Ui.Caption(name, 27, 180).FlushLeft().Pinned(Edge.Left, 76),
        Ui.Toggle(name, out var on, out var off).Pinned(Edge.Right, 12)
            .With(new SettingsToggle { _objOn = on, _objOff = off, _type = type }));

    /// <summary>
    /// The stars are a picture and take no press; only the two buttons reach the component. Their
    /// sizes run 70, 77, 84, 77, 70, and the i * 12 also sets their lags, from 0 to 0.48, so that
    /// they twinkle in turn.
    /// </summary>
    private static GameObject BuildRating() => Views.Popup("Rating", Ui.Panel("HAVING FUN?", 620, 400).With(
        Ui.Row(10, [.. Enumerable.Range(0, 5).Select(i => Twinkle(Icons.Star, i * 12, 0, 84 - 7 * Math.Abs(i - 2)))])
            .Pinned(Edge.Top, y: 84),
        Ui.Caption("If you like Peril Park, a rating helps other players find it.", 26, 470, lines: 2).Moved(0, -24),
        Ui.Row(
            spacing: 16,
            Ui.Button("Not really", Glaze.Plain, 220, 70).Out(out Button bad),
            Ui.Button("Love it!", Glaze.Go, 260, 70, Icons.Heart).OnKey(Key.Enter).Out(out Button good)).Pinned(Edge.Bottom, y: 54),
        Ui.CloseButton().ClosesView())).With(new Game.Rating { _btnRateGood = good, _btnRateBad = bad });

    /// <summary>
    /// The panel has no button of its own, so whoever opens it has to take it away.
    /// </summary>
    private static GameObject BuildAdBreak() => Views.Popup(
        "Ad break",
        Ui.Panel("AD BREAK", 440, 270, Glaze.Reward).With(
            Ui.Icon(Icons.Ad, 96, Glaze.Plain.Face).Moved(0, 16).With(new UiMotion { Rock = 5, Pulse = 0.04f, Seconds = 1 }),
            Ui.Caption("Back in a moment!", 28, 360).Pinned(Edge.Bottom, y: 52)),
        wantsAnswer: true);
}
