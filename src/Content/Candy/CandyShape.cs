using static Content.Palette;
using static Content.Stencil;

namespace Content;

/// <summary>A picture in sugar, in metres about the candy's middle. It has no holes, and reaches about 1.2 m at most.</summary>
/// <param name="Name">What it shows.</param>
/// <param name="Body">Its silhouette, which the needle must not touch.</param>
/// <param name="Glaze">The silhouette's colour.</param>
/// <param name="Toffee">The colour of the candy round it.</param>
/// <param name="Icing">Piped on in order, and trimmed to the silhouette.</param>
internal sealed partial record CandyShape(string Name, Stencil Body, Color Glaze, Color Toffee, Icing[] Icing)
{
    private static Color Butterscotch => Color.Hex(0xF9B84A);
    private static Color Blueberry => Color.Hex(0x8FA8FF);
    private static Color Strawberry => Color.Hex(0xFF9CC2);
    private static Color Peppermint => Color.Hex(0x62DDB9);
    private static Color Grape => Color.Hex(0xBC98FF);

    private static Stencil Dots(float radius, params (float X, float Y)[] centres) =>
        centres.Select(centre => Disc(centre.X, centre.Y, radius)).Aggregate((all, dot) => all | dot);

    /// <summary>Two bright eyes, two cheeks and a smile; at size 1 the eyes are 0.6 m apart.</summary>
    private static Icing[] Face(float y, float size) =>
    [
        new(Oval(0.5f * size, y - 0.19f * size, 0.13f * size, 0.085f * size).Mirrored(), Pink.Pale(0.25f)),
        new(Oval(0.3f * size, y, 0.09f * size, 0.125f * size).Mirrored() | Arc(0, y - 0.08f * size, 0.14f * size, 0.05f, 110, 250), Ink),
        new(Dots(0.036f * size, (-0.325f * size, y + 0.045f * size), (0.275f * size, y + 0.045f * size)), White),
    ];
}

internal readonly record struct Icing(Stencil Patch, Color Color)
{
    public Icing Turned(float degrees) => this with { Patch = Patch.Turned(degrees) };
}
