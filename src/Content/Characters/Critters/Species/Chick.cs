/*
 * Shapes a critter with a beak, wings for arms and a striped cone hat, and thins its tail where
 * trimmings are left out.
 */
namespace Content;

/// <summary>Dressed for a party.</summary>
internal sealed class Chick : Critter
{
    public override string Name => "Chick";
    protected override Color Fur => Color.Hex(0xFFDE4A);
    protected override Color Suit => Palette.Violet;
    protected override Color Scarf => Palette.Red;
    protected override Color Shoes => Palette.Orange;

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        DrawBeak(head);
    }

    protected override void DrawHat(Pen head)
    {
        var hat = head.At(0.08f, 0.39f, 0).Rotated(0, 0, -13);
        hat.Lathe(Paint.Bands(Palette.Blue, Palette.Cream), 12, (0.22f, 0), (0.165f, 0.12f), (0.11f, 0.24f), (0.055f, 0.36f), (0, 0.48f));
        // 0.48 is the height at which the cone closes to radius 0, so the ball moves with the tip
        // only if both numbers change.
        hat.At(0, 0.48f, 0).Ball(0.075f, Palette.Red, 8);
    }

    protected override void DrawArm(Pen side) => DrawWing(side);

    protected override void DrawTail(Pen tail)
    {
        // The typed array in the second branch gives the bracketed list its type.
        foreach (var spread in HasTrimmings(tail) ? [-0.12f, 0, 0.12f] : new[] { 0f })
        {
            // Outer feathers end lower: a spread of 0.12 gives a height of 0.10, the middle one
            // 0.16.
            tail.Capsule(Vector3.Zero, new(spread, 0.16f - MathF.Abs(spread) / 2, -0.2f), 0.05f, 0.075f, Fur, 8);
        }
    }
}
