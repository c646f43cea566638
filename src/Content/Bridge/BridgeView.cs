/*
 * Builds the screen shown over the bridge game, from status and opening goal to settings button. A
 * nested component waits for the time-up event and then drives the announcement it was given.
 */
using Game;

namespace Content;

internal static class BridgeView
{
    /// <summary>
    /// Arguments are evaluated in order, so Hud.Announcement has filled timeUp before the component
    /// takes it.
    /// </summary>
    public static GameObject Build() => Views.Screen(
        "Glass bridge",
        Ui.Layer("Status").With(new GlassBridge_GUI(), Round.Timer(new GlassBridge_GUITimer())),
        Round.Opening(new GlassBridge_GUIStart(), Hud.Goal("Jump across on the panes that flash green!", Hud.RunningKeys())),
        Hud.Announcement(out var timeUp).With(new TimeUpCall { Announcement = timeUp }),
        Hud.SettingsButton());

    /// <summary>Says why the bridge is coming down.</summary>
    private sealed class TimeUpCall : Component
    {
        private const float Seconds = 1.4f;

        public required Announcement Announcement { get; init; }

        protected override void OnWake() => this.Listen<Event_GlassBridge_TimeUp>(_ =>
        {
            AudioManager.Play(Sounds.Whistle);
            Announcement.SetText("TIME'S UP!");
            Announcement.PlayFadeIn();
            Announcement.PlayScale();
            // Tied to this component, so the pending fade-out does not outlive it.
            Tween.After(Seconds, Announcement.PlayFadeOut).TiedTo(this);
        });
    }
}
