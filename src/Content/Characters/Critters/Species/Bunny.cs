/*
 * Shapes a critter from inherited face helpers and its own long ears, whose tilt, length and
 * lining are set in one place.
 */
namespace Content;

/// <summary>The longest ears in the park, and a powder puff.</summary>
internal sealed class Bunny : Critter
{
    public override string Name => "Bunny";
    protected override Color Fur => Color.Hex(0xFFF3EC);
    protected override Color Suit => Color.Hex(0xFF6FA8);
    protected override Color Scarf => Palette.Mint;
    protected override Vector3 EarRoot => new(0.2f, 0.33f, 0);

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        DrawMuzzle(head, Palette.White, Rose);
    }

    protected override void DrawEar(Pen ear)
    {
        // Turning before moving makes the 0.34 run along the tilted ear. With a half-height of
        // 0.42 the ear starts 0.08 below its root, so no gap shows.
        ear = ear.Rotated(-8, 0, -13).At(0, 0.34f, 0);
        ear.Ball(new Vector3(0.14f, 0.42f, 0.085f), Fur, 11);
        ear.At(0, 0.03f, 0.05f).Dome(new(0.078f, 0.28f, 0.045f), Color.Hex(0xFFB3C9));
    }

    protected override void DrawTail(Pen tail) => tail.At(0, 0.01f, -0.11f).Ball(0.15f, Palette.White, 9);
}
