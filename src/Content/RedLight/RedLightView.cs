/*
 * Builds the round's interface: a status layer with the timer and the light banner, an opening
 * with the goal and keys, and the settings button. The banner's bar component gets its root, fill
 * and text, while LightSwitch swaps the two plates on the light events.
 */
using Game;

namespace Content;

internal static class RedLightView
{
    private const float BannerWidth = 400;
    private const float BannerHeight = 88;

    public static GameObject Build() => Views.Screen(
        "Red light",
        Ui.Layer("Status").With(new GreenLightRedLight_GUI_Status(), Round.Timer(new GreenLightRedLight_GUI_Timer()), Banner()),
        Round.Opening(new GreenLightRedLight_GUI_Start(), Hud.Goal("Run to the owl. Stop before the green runs out!", Hud.RunningKeys())),
        Hud.SettingsButton());

    /// <summary>
    /// Both plates fill the same space and the red one starts inactive, so the banner looks green
    /// until the first red light.
    /// </summary>
    private static GameObject Banner() => Ui.Layer("Light").With(
        Ui.Node("Banner", BannerWidth, BannerHeight).Pinned(Edge.Top, y: 14).With(
            Ui.Plate(BannerWidth, BannerHeight, 32, Glaze.Go).As(out var green),
            Ui.Plate(BannerWidth, BannerHeight, 32, Glaze.Stop).Inactive().As(out var red),
            Ui.Label("", 38, BannerWidth - 40).Moved(0, 16).Out(out Text name),
            Ui.Bar(BannerWidth - 56, 22, Glaze.Reward, out var timeLeft).Moved(0, -19)).As(out var banner),
        new LightSwitch { OnGreen = green, OnRed = red },
        new GreenLightRedLight_GUI_Bar { _objRoot = banner, _imgGreen = timeLeft, _txtColor = name });
}
