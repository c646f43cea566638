/*
 * Builds the panels that end or interrupt a round. Result makes the common frame, a titled panel
 * with a critter's showcase at its top, and each builder hangs a main and a second answer on it,
 * wraps it in a popup and adds the game's component that works the buttons. The out variables are
 * filled while the panel is being built, so that component has to be created last. ReviveOffer
 * leaves it out, so that other callers can bring their own.
 */
using Game;

namespace Content;

public static partial class SharedViews
{
    private const float ResultWidth = 420;
    /// <summary>
    /// The portrait's 250 and its inset of 62 leave 208 at the foot, where the answers are pinned
    /// at 118 and 46. A larger portrait needs a taller panel.
    /// </summary>
    private const float ResultHeight = 520;
    private const float PortraitSize = 250;

    // How far below the middle a panel opened over a round sits, out of the way of the top of the round's display.
    private const float RoundPanelDrop = 48;

    private static GameObject BuildWin()
    {
        var panel = Result("YOU WIN!", Glaze.Title, Showcase(PortraitSize, Glaze.Reward, out var critter).With(
            Twinkle(Icons.Star, -134, 62, 66),
            Twinkle(Icons.Star, 136, 44, 56),
            Twinkle(Icons.Sparkle, -128, -66, 36),
            Twinkle(Icons.Sparkle, 124, -78, 42)));
        panel.With(
            Ui.Button("Continue", Glaze.Go, icon: Icons.Play).AsMainAnswer(out var next),
            OtherAnswer("Home", Icons.Home, out var home));

        var confetti = Ui.Layer("Confetti").With(new Confetti());
        var view = Views.Popup("Win", panel, wantsAnswer: true, Sounds.Win)
            .With(confetti, new ResultWin { _btnContinue = next, _btnHome = home, _imgCharacter = critter });
        // The first sibling is drawn before the others, so the paper falls behind the panel. This
        // has to follow With, which gives the layer its siblings.
        confetti.Transform.SiblingIndex = 0;
        return view;
    }

    private static GameObject BuildLose() => Views.Popup(
        "Lose",
        Result("TOO BAD!", Glaze.Plain, Showcase(PortraitSize, Glaze.Muted, out var critter).With(DizzyStars())).With(
            Ui.Button("Retry", Glaze.Go, icon: Icons.Retry).AsMainAnswer(out var retry),
            OtherAnswer("Home", Icons.Home, out var home)),
        wantsAnswer: true,
        Sounds.Lose)
            .With(new ResultLose { _btnRetry = retry, _btnHome = home, _imgCharacter = critter.GameObject.Tilted(-9).Require<Image>() });

    private static GameObject BuildRevive() => ReviveOffer("No thanks", null, out var revive, out var cancel, out var critter)
        .With(new ResultRevive { _btnRevive = revive, _btnCancel = cancel, _imgCharacter = critter });

    /// <summary>The look of an offer to revive; add what answers its buttons.</summary>
    internal static GameObject ReviveOffer(string refusal, Symbol? icon, out Button revive, out Button cancel, out Image critter)
    {
        // The heart is a child of the showcase, so its offsets count from the portrait's middle
        // and it follows if the portrait is moved.
        var showcase = Showcase(PortraitSize, Glaze.Plain, out critter).With(BeatingHeart().Moved(104, -76));
        var panel = Result("KEEP GOING?", Glaze.Title, showcase).With(
            Ui.AdButton("Revive").AsMainAnswer(out revive),
            OtherAnswer(refusal, icon, out cancel).OnKey(Key.Escape));
        return Views.Popup("Revive", panel, wantsAnswer: true);
    }

    /// <summary>Sits low enough that its ribbon clears the round's banner and bars along the top of the screen.</summary>
    private static GameObject Result(string title, Glaze ribbon, GameObject showcase) =>
        Ui.Panel(title, ResultWidth, ResultHeight, ribbon).Moved(0, -RoundPanelDrop).With(showcase.Pinned(Edge.Top, y: 62));

    private static GameObject BeatingHeart() =>
        Ui.Icon(Icons.Heart, 84, Glaze.Stop.Face).Tilted(12).With(new UiMotion { Pulse = 0.1f, Seconds = 0.8f });

    /// <summary>
    /// A node without size, so the stars are placed about a single point 74 above the portrait's
    /// middle.
    /// </summary>
    private static GameObject DizzyStars() => Ui.Node("Dizzy", 0, 0).Moved(0, 74).With(
        Twinkle(Icons.Star, -96, -10, 36),
        Twinkle(Icons.Star, -62, 32, 26),
        Twinkle(Icons.Star, 78, 22, 32));
}
