/*
 * Draws the panes and puts together the pair that the platform manager uses as its prefab. Pair
 * draws glass, frame, paw print and shattered pane once, then fills two slots with copies that
 * share the meshes. Pieces cuts a pane into shards and frame bars, which Shatter gives bodies to
 * fly apart and the poster lays out by hand. Pane and HintedPane are for pictures only: they have
 * neither collider nor platform.
 */
using Game;
using static Content.BridgeLayout;
using static Content.Palette;

namespace Content;

/// <summary>The bridge's panes: whole, hinted and in pieces. Each has the middle of its top at its origin.</summary>
internal static class BridgePanes
{
    private const float Half = PaneSize / 2;
    private const float Thickness = 0.2f;

    private static readonly Color Ice = Color.Hex(0x74E4FF);
    /// <summary>
    /// Static fields are set from top to bottom, and Hint below takes this colour, so it must stay
    /// above Hint.
    /// </summary>
    private static readonly Color Safe = Color.Hex(0x3CF04E);
    private static readonly Material PaneGlass = new() { Color = White.WithAlpha(0.8f), Glow = 0.8f };

    // The outline is part of the paw print's mesh: drawn by the effect, it would cost four draw calls a pane.
    private static readonly HighlightProfile Hint = new() { OutlineWidth = 0, Overlay = Safe };

    public static GameObject Pair(Color trim)
    {
        // Both sides share their meshes, so that the whole bridge is drawn in a few calls.
        var (glass, frame, paw, shatter) = (Glass(), Frame(trim), PawPrint(), Shatter(trim));
        return new("Pair") { Slot().At(-PaneX, 0, 0), Slot().At(PaneX, 0, 0) };

        // HintMark sits on the slot, not on the mark or the pane, so it keeps running while either
        // of them is inactive. The mark starts hidden, which is the state HintMark expects when
        // there is no hint.
        GameObject Slot() => new("Slot")
        {
            new GameObject("Pane")
            {
                Copy(glass),
                Copy(frame),
                new BoxCollider { Center = new(0, -Thickness / 2, 0), Size = new(PaneSize, Thickness, PaneSize) },
                new HighlightEffect { Profile = Hint },
                new GlassBridge_Platform { _sfxBreak = Sounds.GlassBreaks, _vfxBreak = shatter }.As(out var panel),
            },
            Copy(paw).Inactive().As(out var mark),
            new HintMark { Panel = panel, Mark = mark },
        };
    }

    public static GameObject Pane(Color trim) => new("Pane") { Glass(), Frame(trim) };

    /// <summary>A pane as it looks under the hint, for pictures.</summary>
    public static GameObject HintedPane() =>
        Pane(Safe).With(Shapes.Draw("Tint", pen => pen.Glowing().At(0, 0.012f, 0).Floor(PaneSize, PaneSize, Safe)), PawPrint());

    /// <summary>A whole pane's worth of pieces, each still in its place.</summary>
    public static IEnumerable<GameObject> Pieces(Color trim)
    {
        // Together with the pane's centre, left and right span a quarter of the pane. Three shards
        // meet at knot and the fourth fills the rest up to right, so they cover it without gaps.
        Vector3 left = new(-Half, 0, Half), right = new(Half, 0, Half), crack = new(0.25f, 0, Half), knot = new(-0.2f, 0, 0.5f);
        GameObject[] quarter =
        [
            Shard(Vector3.Zero, left, knot, White), Shard(left, crack, knot, Ice), Shard(Vector3.Zero, knot, crack, Ice.Pale()),
            Shard(Vector3.Zero, crack, right, Blue.Pale()), Shapes.Draw("Bar", pen => DrawFrameSide(pen, trim)).At(0, 0, Half),
        ];
        // The position is turned about the pane's centre and the piece by the same angle: at 90
        // degrees the bar at (0, 0, 1.1) moves to (1.1, 0, 0). That makes 4 * 5 = 20 pieces,
        // created anew whenever the result is enumerated.
        return
            from yaw in (float[])[0, 90, 180, 270]
            from piece in quarter
            select Copy(piece).At(Quaternion.Euler(0, yaw, 0) * piece.Transform.LocalPosition).Turned(yaw);
    }

    /// <summary>
    /// Takes over mesh and material but not the position, so a shape drawn away from the origin has
    /// to be placed again, as Pieces does. The renderer must be on the shape itself.
    /// </summary>
    private static GameObject Copy(GameObject shape)
    {
        var original = shape.Require<MeshRenderer>();
        return new(shape.Name) { new MeshRenderer { Mesh = original.Mesh, Material = original.Material, CastShadows = false } };
    }

    private static GameObject Shatter(Color trim) => new("Shattered pane")
    {
        Pieces(trim).Select(piece => piece.With(new Rigidbody(), new FlyingPiece())),
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            Colors = [White, Ice],
            Burst = 16,
            Area = new(PaneSize, 0, PaneSize),
            Spread = 50,
            Speed = new(3, 7),
            Size = new(0.18f, 0.36f),
            Gravity = 12,
            Spin = 500,
        },
        new GameObjectAutoDestruct { _delay = 2.2f },
    };

    private static GameObject Shard(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        // The corners are drawn relative to their average, so that a flying shard tumbles about
        // its own middle; At then puts it back in its place.
        var centre = (a + b + c) / 3;
        return Shapes.Draw("Shard", pen => pen.Shiny(1).Glowing(0.5f).Sheet(color, a - centre, b - centre, c - centre)).At(centre);
    }

    private static GameObject PawPrint() => Shapes.Draw("Paw print", pen =>
    {
        // Flat layers are stacked to keep them from flickering: glass at 0, glints at 0.006, the
        // poster's tint at 0.012 and this at 0.025.
        var ink = pen.At(0, 0.025f, 0).Glowing();
        ink.At(0, 0, -0.28f).Scaled(1.2f, 1, 1).Disc(0.38f, White, sides: 16);
        foreach (float bearing in (float[])[-54, -19, 19, 54])
        {
            // Turning before the second At swings each toe round the pad: at 54 degrees it lands
            // near x 0.61, z 0.17.
            ink.At(0, 0, -0.28f).Turned(bearing).At(0, 0, 0.76f).Scaled(1, 1, 1.25f).Disc(0.17f, White, sides: 10);
        }

        // The strips reach out to 1.26 + 0.06 = 1.32, half their length of 2.64, so they close at
        // the corners.
        foreach (var (side, _) in ink.Ring(4, Half + 0.16f)) side.Floor(PaneSize + 0.44f, 0.12f, White);
    }).Shadowless();

    private static GameObject Glass() => Shapes.Draw("Glass", pen =>
    {
        // The paling runs diagonally, from 0 at the corner with x 1.1 and z -1.1, through 0.35 in
        // the middle, to 0.7 at the opposite one.
        var sheen = pen.Shiny(1).Tinted((point, _, color) => color.Pale(0.35f + 0.35f * (point.Z - point.X) / PaneSize));
        sheen.Floor(PaneSize, PaneSize, Ice);

        var glints = pen.At(0, 0.006f, 0).Turned(35);
        glints.At(-0.25f, 0, 0).Floor(0.34f, 1.7f, White);
        glints.At(0.2f, 0, 0).Floor(0.12f, 1.5f, White);
    }).MadeOf(PaneGlass);

    private static GameObject Frame(Color trim) => Shapes.Draw("Frame", pen =>
    {
        foreach (var (side, _) in pen.Ring(4, Half)) DrawFrameSide(side, trim);
    });

    private static void DrawFrameSide(Pen pen, Color trim)
    {
        var bar = pen.At(0, -0.07f, 0).Shiny();
        bar.Rod(new(-Half, 0, 0), new(Half, 0, 0), 0.115f, trim, sides: 5);
        // Only one end gets a knob, since the next side of the ring brings the one for the other
        // end.
        bar.At(Half, 0, 0).Box(new(0.26f), Brass);
    }
}
