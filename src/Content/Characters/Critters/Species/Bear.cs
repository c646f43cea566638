/*
 * Gives one critter its colours and part shapes by overriding Critter's members and handing most
 * of the drawing to inherited helpers.
 */
namespace Content;

/// <summary>A round-eared teddy.</summary>
internal sealed class Bear : Critter
{
    private static readonly Color Biscuit = Color.Hex(0xFFE2B5);

    public override string Name => "Bear";
    protected override Color Fur => Color.Hex(0xD38A4A);
    protected override Color Suit => Palette.Blue;
    protected override Color Scarf => Palette.Yellow;

    protected override void DrawFace(Pen head)
    {
        DrawEyesAndCheeks(head);
        DrawMuzzle(head, Biscuit, Palette.Ink);
    }

    /// <summary>
    /// The centre moves 0.09 out and 0.09 up, about 0.13 in all, less than the 0.175 radius, so the
    /// ear still covers its root.
    /// </summary>
    protected override void DrawEar(Pen ear) => DrawRoundEar(ear.At(0.09f, 0.09f, 0), 0.175f, Biscuit);

    protected override void DrawTail(Pen tail) => tail.At(0, 0.01f, -0.09f).Ball(0.11f, Fur, 9);
}
