/*
 * Shapes a critter from the shared muzzle, pointed ears and long tail, with whiskers and forehead
 * stripes that appear only with trimmings.
 */
namespace Content;

/// <summary>Whiskers, tabby stripes and a tail like a question mark.</summary>
internal sealed class Kitten : Critter
{
    public override string Name => "Kitten";
    protected override Color Fur => Color.Hex(0xB79BFF);
    protected override Color Suit => Palette.Yellow;
    protected override Color Scarf => Palette.Red;

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        DrawMuzzle(head, Color.Hex(0xF6EEFF), Rose);
        foreach (var side in HasTrimmings(head) ? head.BothSides() : [])
        {
            side.Rod(new(0.42f, -0.06f, 0.24f), new(0.7f, -0.01f, 0.26f), 0.012f, Palette.White, 3);
            side.Rod(new(0.41f, -0.12f, 0.24f), new(0.68f, -0.17f, 0.26f), 0.012f, Palette.White, 3);
        }
    }

    protected override void DrawHat(Pen head)
    {
        // Three stripes, the middle one longest, 13 degrees apart. The bracketed list has no type
        // of its own and takes it from the empty array.
        foreach (var (yaw, length) in HasTrimmings(head) ? [(-13, 0.07f), (0, 0.1f), (13, 0.07f)] : Array.Empty<(int, float)>())
        {
            OnFace(head, yaw, 38).Dome(new(0.032f, length, 0.026f), Palette.Violet.Deep(0.15f), 8);
        }
    }

    protected override void DrawEar(Pen ear) => DrawPointedEar(ear.Rotated(0, 0, -28), Palette.Pink, Fur);

    /// <summary>
    /// The sine passes its peak, so the tail reaches back about 0.49 near 0.73 of its length, then
    /// curls in to about 0.41, while the squared term keeps it low at first and lifts it to 0.62.
    /// </summary>
    protected override void DrawTail(Pen tail) => DrawLongTail(
        tail, along => new(0.12f * along, 0.62f * along * along, -0.42f * MathF.Sin(along * 2.3f) - 0.1f * along),
        0.06f, Fur, Palette.White);
}
