using Game;

namespace Content;

/// <summary>What is on the screen during the tour and the climb.</summary>
internal static class ClimbView
{
    public static GameObject Build() => Views.Screen(
        "Lava",
        // In the corner: from the start and along the tour, the arrow over the summit is near the top in the middle.
        Ui.Layer("Heading").Inactive().As(out var heading).With(
            Ui.Label("", 54, width: 900, Ui.Gold).FlushLeft().Pinned(Edge.TopLeft, Ui.Margin + 6, 12).Out(out Text title),
            Ui.Label("Find a way up to the arrow!", 26, width: 900).FlushLeft().Pinned(Edge.TopLeft, Ui.Margin + 8, 76)),
        Hud.Goal("Climb to the top before the lava does!", Hud.RunningKeys()).Inactive().As(out var goal),
        new LavaBriefing { Heading = heading, Title = title, Goal = goal },
        Ui.Layer("Status").With(
            new CanvasGroup { BlocksPointer = false },
            Ui.Label("", 40, width: 940).Pinned(Edge.Top, y: Ui.Margin + 8).Out(out Text line),
            new TheFloorIsLava_GUI_Status { _txtMain = line }.As(out var status)),
        new TheFloorIsLava_GUI { _status = status },
        Hud.SettingsButton());
}
