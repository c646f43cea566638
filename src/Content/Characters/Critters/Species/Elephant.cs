/*
 * Shapes a critter round a curved trunk, with ears set low on the head and a hat worn askew.
 */
namespace Content;

/// <summary>A circus calf: flapping ears, a raised trunk and a tiny top hat.</summary>
internal sealed class Elephant : Critter
{
    public override string Name => "Elephant";
    protected override Color Fur => Color.Hex(0xB4BEE8);
    protected override Color Suit => Palette.Mint;
    protected override Color Scarf => Palette.Pink;
    protected override Vector3 EarRoot => new(0.44f, 0.06f, -0.06f);

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        head.Tube(Trunk, 0.088f, Fur, head.Sides(8), 9);
        // Taking the tip from the same curve keeps the ball on the end of the tube if the curve is
        // changed.
        head.At(Trunk(1)).Ball(0.1f, Fur.Pale(0.25f), 9);
        foreach (var side in HasTrimmings(head) ? head.BothSides() : [])
        {
            side.Capsule(new(0.14f, -0.22f, 0.35f), new(0.2f, -0.29f, 0.49f), 0.045f, 0.022f, Palette.White, 6);
        }

        // Height follows a sine that passes its peak: the trunk starts at -0.06, dips to -0.26
        // about 0.63 of the way along, and lifts to about -0.18 at the end, while z grows from
        // 0.38 to 0.8.
        static Vector3 Trunk(float along) => new(0, -0.06f - 0.2f * MathF.Sin(along * 2.5f), 0.38f + 0.42f * along);
    }

    protected override void DrawHat(Pen head) => head.At(-0.06f, 0.42f, 0).Rotated(0, 0, 10).Shiny(0.5f).Lathe(
        Paint.Bands(Palette.Red, Palette.Red, Palette.Yellow, Palette.Red, Palette.Red), 12,
        (0.1f, 0), (0.23f, 0.03f), (0.135f, 0.05f), (0.14f, 0.12f), (0.165f, 0.28f), (0, 0.29f));

    protected override void DrawEar(Pen ear)
    {
        // Moved out after the turn, so the ear hangs from its inner side: a half-width of 0.3
        // about 0.2 leaves 0.1 overlapping the root.
        ear = ear.Rotated(0, 10, -10).At(0.2f, -0.02f, 0);
        ear.Ball(new Vector3(0.3f, 0.37f, 0.07f), Fur, 14);
        ear.At(0.02f, 0, 0.045f).Dome(new(0.2f, 0.26f, 0.035f), Color.Hex(0xFFC6D9), 14);
    }

    protected override void DrawTail(Pen tail) =>
        DrawLongTail(tail, along => new(0, -0.12f * along * along, -0.26f * along), 0.04f, Fur, Palette.Plum);
}
