/*
 * Shapes a critter with a wide, low head, and builds its raised eyes here instead of using the
 * combined eyes-and-cheeks helper.
 */
namespace Content;

/// <summary>A prince, with eyes on top and a wide smile.</summary>
internal sealed class Frog : Critter
{
    public override string Name => "Frog";
    protected override Color Fur => Color.Hex(0x6FD65A);
    protected override Color Suit => Palette.Orange;
    protected override Color Scarf => Palette.Cream;
    protected override Vector3 HeadRadii => new(0.57f, 0.42f, 0.47f);
    protected override float EyeLevel => 0.39f;

    protected override void DrawFace(Pen head)
    {
        // Only the cheeks are asked for, because the loop below draws the eyes itself and a second
        // pair would appear otherwise.
        DrawCheeks(head);
        DrawSmile(head, HeadRadii, pitch: -11, width: 24);
        foreach (var side in head.BothSides())
        {
            side.At(0.28f, 0.36f, 0.13f).Ball(0.2f, Fur);
            var white = side.At(0.29f, EyeLevel, 0.25f).Turned(7);
            white.Dome(new(0.145f, 0.145f, 0.1f), Palette.White, 14);
            // Set 0.075 into a white 0.1 deep, so the eye sits near its front.
            DrawEye(white.At(0, 0, 0.075f));
        }
    }

    protected override void DrawHat(Pen head)
    {
        var crown = head.At(0, 0.38f, -0.12f).Rotated(-10, 0, 0).Shiny();
        // The last point falls from 0.18 to 0.16 at the centre, which closes the crown with a
        // slightly sunken top.
        crown.Lathe(Palette.Yellow, 10, (0.12f, 0), (0.15f, 0.18f), (0, 0.16f));
        foreach (var (point, _) in HasTrimmings(head) ? crown.At(0, 0.16f, 0).Ring(5, 0.105f) : [])
        {
            point.Rotated(14, 0, 0).Lathe(Palette.Yellow, 5, (0.055f, 0), (0, 0.16f));
            point.At(0, 0.15f, 0.04f).Ball(0.028f, Palette.Red, 4);
        }
    }
}
