/*
 * Shapes a critter from shared helpers alone, with one pink for the ears and the whole tail.
 */
namespace Content;

/// <summary>Ears like saucers, and a long thin tail.</summary>
internal sealed class Mouse : Critter
{
    private static readonly Color Shell = Color.Hex(0xFFD0E0);

    public override string Name => "Mouse";
    protected override Color Fur => Color.Hex(0x8FD0FF);
    protected override Color Suit => Palette.Red;
    protected override Color Scarf => Palette.Yellow;

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        DrawMuzzle(head, Palette.White, Rose);
    }

    protected override void DrawEar(Pen ear) => DrawRoundEar(ear.At(0.2f, 0.14f, 0), 0.29f, Shell);

    /// <summary>
    /// Six radians is just short of a full turn, so the tail sways to one side and then the other,
    /// ending near the middle.
    /// </summary>
    protected override void DrawTail(Pen tail) =>
        DrawLongTail(tail, along => new(0.14f * MathF.Sin(along * 6), 0.35f * along * along, -0.7f * along), 0.035f, Shell, Shell);
}
