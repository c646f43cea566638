/*
 * Shapes a critter whose crest, wings and tail spikes are its own work, while eyes, cheeks and
 * smile come from inherited helpers.
 */
namespace Content;

/// <summary>Horns, a crest, little wings and a heavy tail.</summary>
internal sealed class Dragon : Critter
{
    /// <summary>
    /// Shared by the snout, smile and nostrils, so that all three lie on the same surface when it
    /// changes.
    /// </summary>
    private static readonly Vector3 SnoutRadii = new(0.27f, 0.16f, 0.2f);

    /// <summary>
    /// A flat outline in order round its edge: out along the top to the tip at x 0.68, then back
    /// along the scalloped underside to the root at x 0.
    /// </summary>
    private static readonly Vector2[] Wing =
    [
        new(0, 0.02f), new(0.16f, 0.2f), new(0.36f, 0.29f), new(0.54f, 0.22f), new(0.68f, 0.02f),
        new(0.52f, 0.03f), new(0.44f, -0.13f), new(0.32f, -0.04f), new(0.19f, -0.17f), new(0, -0.1f),
    ];

    public override string Name => "Dragon";
    protected override Color Fur => Color.Hex(0x3FD6B4);
    protected override Color Suit => Color.Hex(0x8A63F0);
    protected override Color Scarf => Palette.Yellow;
    protected override Vector3 EarRoot => new(0.3f, 0.3f, 0);

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        var snout = head.At(0, -0.21f, 0.34f);
        snout.Ball(SnoutRadii, Fur.Pale(0.5f), 14);
        DrawSmile(snout, SnoutRadii, pitch: -14, width: 36);
        foreach (var side in HasTrimmings(head) ? snout.BothSides() : [])
        {
            side.OnBall(SnoutRadii, 17, 32, sunk: 0.004f).Dome(new(0.022f, 0.018f, 0.012f), Palette.Teal.Deep(0.5f), 6);
        }
    }

    protected override void DrawHat(Pen head)
    {
        // Pitch 90 is the top of the head, so the crest starts above the brow at 62 and runs over
        // to the back at 165.
        foreach (var (pitch, size) in new[] { (62, 0.8f), (95, 1.15f), (130, 1.1f), (165, 0.9f) })
        {
            // A spike grows along its pen's y, while the pen on the ball faces outwards along z;
            // the quarter turn stands it up from the skin.
            DrawSpike(head.OnBall(HeadRadii, 0, pitch, sunk: 0.04f).Rotated(90, 0, 0).Scaled(size));
        }

        // Bound to the body bone, so the wings stay with the back when the head turns, though they
        // are placed from the head's pen.
        foreach (var side in head.OnBone(CritterBone.Body).At(0, -0.62f, -0.28f).BothSides())
        {
            side.At(0.12f, 0, 0).Turned(32).Extrude(Wing, 0.035f, Palette.Yellow);
        }
    }

    protected override void DrawEar(Pen ear) =>
        ear.Rotated(-10, 0, -30).Capsule(Vector3.Zero, new(0, 0.3f, 0), 0.11f, 0.035f, Palette.Cream, 8);

    protected override void DrawTail(Pen tail)
    {
        tail.Capsule(new(0, 0, 0.02f), new(0, -0.08f, -0.58f), 0.18f, 0.05f, Fur);
        DrawSpike(tail.At(0, 0.07f, -0.22f).Scaled(0.75f));
        DrawSpike(tail.At(0, 0, -0.44f).Scaled(0.6f));
    }

    private static void DrawSpike(Pen pen) => pen.Scaled(0.6f, 1, 1).Lathe(Palette.Orange, 8, (0.13f, 0), (0.08f, 0.14f), (0, 0.23f));
}
