/*
 * Builds the screen of a tug-of-war round: the tap pad, the power bar with its zone and clock, the
 * standings and the shouts. Build makes the pieces first and passes them to TugOfWar_GUI and
 * TugCommentary, which come last because their arguments are the out variables that the earlier
 * ones fill. The pull goes down to the two pieces that follow it each round, TugPullClock on the
 * zone and TugStandings on the row of pips. Standings and shouts start inactive.
 */
using Game;
using static Content.TugLayout;

namespace Content;

internal static class TugView
{
    private const float BarWidth = 680;
    private const float BarHeight = 44;
    /// <summary>
    /// From centre to centre. Side pips are 20 wide, which leaves 6 between them; the middle one is
    /// 6 wide, which leaves 13 on each side of it.
    /// </summary>
    private const float PipGap = 26;

    public static GameObject Build(TugOfWar_Pull pull) => Views.Screen(
        "Tug of war",
        Pad().Out(out UIPointerClick pad),
        PowerBar(pull).Out(out TugOfWar_PowerBar bar),
        Ui.Pill(null, "Level 1", Glaze.Frame, width: 176).Pinned(Edge.TopLeft, Ui.Margin, Ui.Margin).Out(out Text level),
        Hud.Goal("Tap to hold your power in the zone for each pull!", Hud.Keys("Tap", "Space"), Hud.Keys("Or click anywhere", "Mouse"))
            .Pinned(Edge.Top, y: Ui.Margin).As(out var goal),
        Standings(pull).Inactive().As(out var standings),
        Shout("HEAVE!", Glaze.Go).As(out var heave),
        Shout("SLIP!", TugSide.Rivals.Glaze).As(out var slip),
        Hud.Countdown(out var countdown),
        Hud.SettingsButton(),
        new TugOfWar_GUI { _powerBar = bar, _pointerClick = pad, _announcementCountdown = countdown, _txtLevel = level },
        new TugCommentary { Pad = pad, Goal = goal, Standings = standings, OnSuccess = heave, OnFailure = slip });

    /// <summary>The whole window takes taps; the button only shows them.</summary>
    private static GameObject Pad() => Ui.Layer("Tap").OnKey(Key.Space).With(
        new UIPointerClick(),
        Ui.Plate(130, 136, Ui.Round, Glaze.Reward, Ui.Label("TAP!", 36, 104).Moved(0, 14), Ui.KeyCap("Space").Scaled(0.85f).Moved(0, -26))
            .Pinned(Edge.BottomRight, 70, 24).As(out var button),
        new PressFeel { Look = button.Transform });

    /// <summary>
    /// ComesInWith puts its CanvasGroup on this node, so the plate, the needle, the zone and its
    /// clock all fade in as one.
    /// </summary>
    private static GameObject PowerBar(TugOfWar_Pull pull) => Ui.Node("Power", BarWidth, BarHeight).Pinned(Edge.Bottom, y: 40).With(
        Ui.Plate(BarWidth + 30, BarHeight + 34, 24, Glaze.Frame).Moved(0, -3),
        Ui.Backing(12, new Shade(Palette.Ink, Palette.Plum), margin: -3, outline: 3),
        Ui.Backing(9, Color.White).Named("Fill").Out(out Image fill),
        Zone(pull).Out(out TugOfWar_PowerZone zone),
        Ui.Node("Needle", 0, 0).Pinned(Edge.Left).With(
            new TugNeedle { Fill = fill },
            Ui.Box(13, BarHeight + 8, Ui.Round, Color.White, outline: 3)),

        // The opening's close-up shows the team's sign where the bar would stand; the bar is first needed at the countdown.
        new ComesInWith { IsShot = shot => shot.Get<TugDolly>() != null },
        new TugOfWar_PowerBar
        {
            _imgFill = fill,
            _powerZone = zone,
            _spriteIn = Gradient(Glaze.Go.Face),
            _spriteOut = Gradient(Glaze.Reward.Face),
            _punchScaleValue = 0.06f,
            _punchScaleDuration = 0.25f,
        });

    /// <summary>The clock to the next pull rides on the zone, which is where the player is looking.</summary>
    private static GameObject Zone(TugOfWar_Pull pull)
    {
        var zone = Ui.Node("Zone", TugOfWar_PowerZone.LevelSize * BarWidth, BarHeight + 14).Pinned(Edge.Left);
        // Counted from the bar's left edge, like the needle, so the zone starts 340 units along.
        zone.Rect.SetAnchoredPositionX(BarWidth / 2);
        // Later children cover earlier ones: the white frame lies on the wider ink one and keeps a
        // dark rim. In the clock, the 56 disc covers the middle of the 76 dial, so the radial fill
        // shows as a ring 10 wide.
        return zone.With(
            new TugOfWar_PowerZone { _rectTransform = zone.Rect },
            Ui.Backing(12, Color.Hex(0x6DFF4A, alpha: 0.55f)),
            Frame(Palette.Ink, width: 11, margin: -9),
            Frame(Color.White, width: 5, margin: -6),
            Ui.Node("Clock", 84, 84).Moved(0, 90).With(
                Ui.Icon(Icons.Marker, 30).Moved(0, -44),
                Ui.Disc(84, Palette.Plum, outline: Ui.Line),
                Ui.Disc(76, Ui.Gold).Out(out Image dial).Set<Image>(image => image.FillMode = FillMode.Radial),
                Ui.Disc(56, Palette.Ink),
                Ui.Label("PULL", 13, 50).Moved(0, 14),
                Ui.Label("3", 30, 50).Moved(0, -7).Out(out Text count),
                new TugPullClock { Pull = pull, Dial = dial, Count = count }));
    }

    /// <summary>
    /// A see-through body with a coloured outline. A negative margin reaches outwards, and the
    /// corner radius grows by as much (19 at -9, 16 at -6), which keeps nested frames parallel.
    /// </summary>
    private static GameObject Frame(Color color, float width, float margin) =>
        Ui.Backing(10 - margin, color.WithAlpha(0), margin, outline: width).Set<Image>(frame => frame.OutlineColor = color);

    /// <summary>A pip for each step to either deadline, lit as far as the rope's star has come.</summary>
    private static GameObject Standings(TugOfWar_Pull pull)
    {
        const float Reach = StepsToWin * PipGap;
        var board = Ui.Box(Reach * 2 + 90, 44, Ui.Round, Palette.Ink).Named("Standings").Pinned(Edge.Top, y: Ui.Margin + 8);
        List<Image> pips = [];
        // Both ends count, so there are 2 * StepsToWin + 1 pips and the middle one has index
        // StepsToWin, which TugStandings finds as Count / 2. It takes a Lead of 1 to index 0 and
        // of -1 to the last, so the list must run from the player's end to the rivals'.
        for (int step = -StepsToWin; step <= StepsToWin; step++)
        {
            var color = step == 0 ? Color.White : (step < 0 ? TugSide.Player : TugSide.Rivals).Color;
            board.Add(Ui.Box(step == 0 ? 6 : 20, 26, 7, color).Moved(step * PipGap, 0).Out(out Image pip));
            pips.Add(pip);
        }

        // The star must share the pips' parent, since TugStandings moves it to a pip's own
        // anchored X.
        return board.With(
            Name(TugSide.Player),
            Name(TugSide.Rivals),
            Ui.Icon(Icons.Star, 50, Ui.Gold).As(out var star),
            new TugStandings { Pull = pull, Pips = pips, Star = star.Rect });

        // The plate is 176 wide, so its inner edge is 106 - 88 = 18 past the last pip's centre.
        // The board ends 45 past it, and the two overlap by 27.
        static GameObject Name(TugSide side) => Ui.Pill(null, side.Name, side.Glaze, 176, 54).Moved(side.Sign * (Reach + 106), 0);
    }

    /// <summary>
    /// Both shouts take the same spot, so only one should be active at a time.
    /// </summary>
    private static GameObject Shout(string word, Glaze glaze) =>
        Ui.Plate(250, 84, 30, glaze, Ui.Label(word, 50, width: 220)).Moved(0, -62).Tilted(-4).Inactive();

    /// <summary>
    /// One pixel across is enough, as the colour depends on height alone: Bottom at 0, Top at 1,
    /// with a paler band of gloss between 0.66 and 0.88.
    /// </summary>
    private static Sprite Gradient(Shade shade) =>
        new(Texture.Paint(1, 32, uv => Color.Lerp(shade.Bottom, shade.Top, uv.Y).Pale(uv.Y is > 0.66f and < 0.88f ? 0.3f : 0)));
}
