/*
 * Shapes a critter with a white mask over dark fur, and lifts the features of the face by the same
 * amount as the mask.
 */
namespace Content;

/// <summary>Wrapped up warm in a bobble hat.</summary>
internal sealed class Penguin : Critter
{
    /// <summary>How far the white of the face lies above the head.</summary>
    private const float MaskLift = 0.016f;

    public override string Name => "Penguin";
    protected override Color Fur => Color.Hex(0x46559E);
    protected override Color Suit => Palette.Blue;
    protected override Color Scarf => Palette.Red;
    protected override Color Shoes => Palette.Orange;

    protected override void DrawFace(Pen head)
    {
        foreach (var side in head.BothSides())
        {
            // A reach of 34 about a centre of 23 carries either patch 11 past the middle, so the
            // two overlap and no fur shows between them.
            DrawPatch(side, HeadRadii + new Vector3(MaskLift), centre: new(23, -8), reach: new(34, 35), Palette.White);
        }

        // Eyes, cheeks and beak take the mask's lift too; set at the height of the bare head they
        // would sink into the white.
        DrawEyesAndCheeks(head, MaskLift);
        DrawBeak(head, MaskLift);
    }

    protected override void DrawHat(Pen head)
    {
        var hat = head.At(0, 0.26f, -0.05f).Rotated(-12, 0, 0).Matt();
        hat.Lathe(Paint.Bands(Palette.Red, Palette.Cream, Palette.Red), 16, (0.43f, 0), (0.37f, 0.17f), (0.28f, 0.27f), (0, 0.36f));
        // A radius of 0.13 about 0.43 reaches down to 0.30, below the hat's top at 0.36, so the
        // bobble is seated.
        hat.At(0, 0.43f, 0).Ball(0.13f, Palette.Cream, 9);
        if (HasTrimmings(head))
        {
            hat.Torus(0.42f, 0.07f, Palette.Cream);
        }
    }

    protected override void DrawArm(Pen side) => DrawWing(side);

    protected override void DrawTail(Pen tail) =>
        tail.At(0, -0.08f, -0.1f).Rotated(-20, 0, 0).Ball(new Vector3(0.13f, 0.05f, 0.18f), Fur, 8);
}
