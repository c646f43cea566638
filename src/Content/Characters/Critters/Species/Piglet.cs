/*
 * Shapes a critter with a broad head, a snout placed on the face and a tail wound by a formula.
 */
namespace Content;

/// <summary>A snout, flopped ears and a corkscrew tail.</summary>
internal sealed class Piglet : Critter
{
    private static readonly Color Snout = Color.Hex(0xFF8BA6);

    public override string Name => "Piglet";
    protected override Color Fur => Color.Hex(0xFFB9C8);
    protected override Color Suit => Color.Hex(0x5B7CFA);
    protected override Color Scarf => Palette.Cream;
    protected override Vector3 HeadRadii => new(0.57f, 0.45f, 0.47f);
    protected override Vector3 EarRoot => new(0.34f, 0.26f, 0.02f);

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        var snout = OnFace(head, 0, -14);
        snout.Ball(new Vector3(0.16f, 0.12f, 0.12f), Snout);
        foreach (var side in HasTrimmings(head) ? snout.BothSides() : [])
        {
            // At 0.052 to the side the snout's surface is about 0.113 forward, so a nostril starts
            // just under it at 0.104 and its 0.016 depth shows.
            side.At(0.052f, 0, 0.104f).Turned(14).Dome(new(0.024f, 0.038f, 0.016f), Color.Hex(0xB84566), 6);
        }
    }

    protected override void DrawEar(Pen ear) => DrawPointedEar(ear.Rotated(22, 0, -62).Scaled(1.05f), Snout, Snout);

    /// <summary>
    /// Sine and cosine trace a circle of radius 0.08 while z runs back; ten radians make about 1.6
    /// coils. The 0.08 added to the height starts the curve at the tail's root.
    /// </summary>
    protected override void DrawTail(Pen tail) => DrawLongTail(
        tail, along => new(0.08f * MathF.Sin(along * 10), 0.08f - 0.08f * MathF.Cos(along * 10), -0.05f - 0.22f * along), 0.035f, Fur, Fur);
}
