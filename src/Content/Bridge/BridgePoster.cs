/*
 * Sets up the picture on the game's card: a short stretch of bridge with one critter cheering, one
 * falling and one in mid-jump. Thumbnail gives camera and sky and passes Build on as a method;
 * Build lays five pairs through Pair and adds the broken pane itself.
 */
using static Content.BridgeLayout;
using static Content.Palette;

namespace Content;

internal static class BridgePoster
{
    public static Thumbnail Thumbnail() => new(Build)
    {
        Eye = new(2.6f, 4.2f, 12.5f),
        Target = new(0, 0.9f, 4.4f),
        FieldOfView = 42,
        Sky = Skies.Day with { Below = Color.Hex(0xA9DBFF), Depths = Color.Hex(0x2A86F2) },
    };

    /// <summary>
    /// The pairs have indices -2 to 2, and the last, at z 7.2, is nearest to the eye. The pieces'
    /// tilts come from their index, so the picture is the same each time.
    /// </summary>
    private static GameObject Build() => new("Poster")
    {
        Enumerable.Range(-2, 5).SelectMany(Pair),
        BridgePanes.Pieces(Red).Select((piece, i) => piece
            .At(piece.Transform.LocalPosition * 1.35f + new Vector3(-PaneX, i % 4 * 0.22f - 0.2f, PairDistance * 2))
            .Turned(i * 47, pitch: i * 23 % 70 - 35)),
        Cast.Fox.Posed(CritterClips.Cheer, phase: 0.3f).At(PaneX, 0.3f, PairDistance * 2 - 0.5f).Turned(10),
        Cast.Chick.Posed(CritterClips.Flail, phase: 0.3f).At(-PaneX, -0.3f, PairDistance * 2).Turned(30, roll: 14),
        Cast.Bunny.Posed(CritterClips.Jump, phase: 0.6f).At(-1.2f, 0.7f, 1.6f).Turned(15),
        Props.Island(radius: 8).At(0, 0, -16),
        Props.Tent(Red).At(0, 0, -15),
        Props.HotAirBalloon(Yellow).Scaled(0.6f).At(-11, 0.5f, -4),
        Props.Balloons(4).At(3.6f, -1, 0),
        Props.Cloud(3).At(-13, -7, -3),
        Props.Cloud(3, seed: 2).At(6, -6, -12),
        Props.Cloud(4, seed: 3).At(-19, -4, -24),
    };

    /// <summary>The nearest pair's weak pane is the one in pieces.</summary>
    private static IEnumerable<GameObject> Pair(int index)
    {
        // Comparing with 0 also works for negative indices, where -1 % 2 gives -1.
        float safeX = index % 2 == 0 ? PaneX : -PaneX;
        yield return BridgePanes.HintedPane().At(safeX, 0, index * PairDistance);
        if (index < 2) yield return BridgePanes.Pane(Red).At(-safeX, 0, index * PairDistance);
    }
}
