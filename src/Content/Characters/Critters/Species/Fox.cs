/*
 * Shapes a critter from the shared muzzle and pointed ears, adding cheek tufts as trimmings and a
 * large two-coloured tail.
 */
namespace Content;

/// <summary>Tall dark-tipped ears and a brush of a tail.</summary>
internal sealed class Fox : Critter
{
    public override string Name => "Fox";
    protected override Color Fur => Color.Hex(0xFF8A34);
    protected override Color Suit => Color.Hex(0x22BFC4);
    protected override Color Scarf => Palette.Cream;

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        DrawMuzzle(head, Palette.Cream, Palette.Ink);
        foreach (var side in HasTrimmings(head) ? head.BothSides() : [])
        {
            side.Capsule(new(0.42f, -0.07f, 0), new(0.6f, -0.06f, 0), 0.12f, 0.03f, Fur, 7);
            side.Capsule(new(0.38f, -0.18f, 0), new(0.55f, -0.23f, 0), 0.11f, 0.03f, Fur, 7);
        }
    }

    protected override void DrawEar(Pen ear) =>
        DrawPointedEar(ear.Rotated(0, 0, -28).Scaled(1, 1.3f, 1), Palette.Cream, Color.Hex(0x7A3F2E));

    /// <summary>
    /// The profile runs up and back along the aimed line. Five colours stand against the five
    /// stretches between its six points; keep them in step to hold the cream at the tip.
    /// </summary>
    protected override void DrawTail(Pen tail) => tail.Aimed(Vector3.Zero, new(0.15f, 0.37f, -0.55f)).Lathe(
        Paint.Bands(Fur, Fur, Fur, Palette.Cream, Palette.Cream), 10,
        (0.05f, 0), (0.15f, 0.14f), (0.2f, 0.3f), (0.17f, 0.46f), (0.1f, 0.6f), (0, 0.72f));
}
