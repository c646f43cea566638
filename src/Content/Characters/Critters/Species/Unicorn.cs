/*
 * Shapes a critter whose mane and tail draw on one list of colours, with a horn, a forelock and a
 * muzzle added to the shared face.
 */
namespace Content;

/// <summary>A golden horn and a rainbow mane.</summary>
internal sealed class Unicorn : Critter
{
    /// <summary>
    /// Muzzle, smile and nostrils all use these radii, so they keep to one surface.
    /// </summary>
    private static readonly Vector3 MuzzleRadii = new(0.24f, 0.16f, 0.18f);
    /// <summary>
    /// Its length sets the number of tufts, and its order sets the colours of both mane and tail.
    /// </summary>
    private static readonly Color[] Mane = [Palette.Pink, Palette.Violet, Palette.Blue, Palette.Mint, Palette.Yellow];

    public override string Name => "Unicorn";
    protected override Color Fur => Color.Hex(0xFBF4FF);
    protected override Color Suit => Color.Hex(0xB78CFF);
    protected override Color Scarf => Palette.Yellow;
    protected override Color Shoes => Palette.Brass;
    protected override Vector3 EarRoot => new(0.33f, 0.28f, -0.02f);

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        var muzzle = head.At(0, -0.21f, 0.34f);
        muzzle.Ball(MuzzleRadii, Color.Hex(0xFFCFE2), 14);
        DrawSmile(muzzle, MuzzleRadii, pitch: -12, width: 26);
        foreach (var side in HasTrimmings(head) ? muzzle.BothSides() : [])
        {
            side.OnBall(MuzzleRadii, 19, 28, sunk: 0.004f).Dome(new(0.02f, 0.02f, 0.012f), Rose, 6);
        }
    }

    protected override void DrawHat(Pen head)
    {
        head.At(0, 0.35f, 0.22f).Rotated(20, 0, 0).Shiny().Lathe(
            Paint.Bands(Palette.Brass, Palette.Yellow.Pale()), 8, (0.11f, 0), (0.085f, 0.15f), (0.06f, 0.29f), (0.035f, 0.42f), (0, 0.56f));
        head.OnBall(HeadRadii, 20, 44, sunk: 0.02f).Rotated(0, 0, -25).Ball(new Vector3(0.19f, 0.12f, 0.1f), Palette.Pink, 10);
        for (var tuft = 0; tuft < Mane.Length; tuft++)
        {
            // Pitch 90 is the crown, so five tufts at 92, 119, 146, 173 and 200 run down the back
            // of the head, shrinking from 0.2 to 0.152. A sixth colour would put one at 227,
            // further round underneath.
            head.OnBall(HeadRadii, 0, 92 + 27 * tuft).Ball(0.2f - 0.012f * tuft, Mane[tuft], 10);
        }
    }

    protected override void DrawEar(Pen ear) => DrawPointedEar(ear.Rotated(0, 0, -38).Scaled(0.68f, 0.95f, 0.9f), Palette.Pink, Fur);

    /// <summary>
    /// The five mane colours stand against the five stretches of this six-point profile, so a
    /// change to the list calls for a look at the points.
    /// </summary>
    protected override void DrawTail(Pen tail) => tail.Aimed(Vector3.Zero, new(0, 0.1f, -0.5f))
        .Lathe(Paint.Bands(Mane), 9, (0.04f, 0), (0.11f, 0.14f), (0.16f, 0.27f), (0.15f, 0.39f), (0.09f, 0.5f), (0, 0.58f));
}
