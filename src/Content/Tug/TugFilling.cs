/*
 * Describes what fills the pit and draws it as one mesh. Each preset pairs a surface and a palette
 * with a lump-drawing method, a splash sound and, for some, a floating toy. Build lays the disc
 * and calls Lump once per lump with a pen already placed and turned, so the drawing methods deal
 * only with shape. TugPit adds the motion, the floaters and the sound.
 */
using static Content.Palette;
using static Content.TugLayout;

namespace Content;

/// <summary>What the losers land in: a surface strewn with lumps.</summary>
/// <param name="Lump">Draws one, given its colour, at a pen on the surface.</param>
internal sealed record TugFilling(Color Surface, Color[] Colors, int LumpCount, Action<Pen, Color> Lump, AudioConfig Sound)
{
    /// <summary>
    /// Degrees from one lump to the next; lumps that follow each other never line up in spokes.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    public static TugFilling Balls { get; } = new(Violet, [Red, Yellow, Blue, Pink, Mint, Orange, Violet], 135, Ball, Sounds.PitRattle);

    public static TugFilling Suds { get; } = new(Teal.Pale(0.2f), [White, Blue.Pale(0.8f), Pink.Pale(0.7f)], 34, Foam, Sounds.PitSplash)
    {
        Floater = _ => Duck(),
    };

    public static TugFilling Popcorn { get; } = new(Brass, [Cream, White, Yellow.Pale(), Cream], 85, Kernel, Sounds.PitRattle);

    public static TugFilling Custard { get; } = new(Yellow.Pale(0.25f), [Pink, White, Mint, Red, Blue], 90, Sprinkle, Sounds.PitSplash)
    {
        Floater = i => Props.Doughnut(Candy(i * 3 + 3)).Scaled(0.5f),
    };

    /// <summary>
    /// White is listed twice to make it the likelier pick.
    /// </summary>
    public static TugFilling Snowballs { get; } = new(Blue.Pale(), [White, White, Blue.Pale(0.8f)], 120, Ball, Sounds.PitRattle);

    /// <summary>A toy that bobs about in it.</summary>
    public Func<int, GameObject>? Floater { get; init; }

    /// <summary>A rubber one, a metre tall.</summary>
    public static GameObject Duck() => Shapes.Draw("Duck", pen =>
    {
        // The eyes are set on a ball of the same skull size as the head, so the two must change
        // together.
        var (rubber, skull) = (pen.Shiny(), new Vector3(0.3f));
        rubber.At(0, 0.25f, 0).Ball(new Vector3(0.42f, 0.33f, 0.52f), Yellow, 10);
        rubber.At(0, 0.35f, -0.35f).Rotated(-50, 0, 0).Cone(0.2f, 0.42f, Yellow, 6);
        var head = rubber.At(0, 0.74f, 0.24f);
        head.Ball(skull, Yellow, 10);
        head.At(0, -0.06f, 0.3f).Ball(new Vector3(0.17f, 0.07f, 0.16f), Orange, 6);
        foreach (var side in head.BothSides()) side.OnBall(skull, 38, 16).Dome(new(0.05f), Ink, 6);
    });

    /// <summary>Level with its origin. The lumps are sown like a sunflower's seeds, which covers a disc evenly.</summary>
    public GameObject Build() => Shapes.Draw("Filling", pen =>
    {
        // Seeded by the count, so a filling looks the same on each build. Adding or reordering a
        // draw from rng changes the lumps after it.
        var rng = new Rng(LumpCount);
        pen.Shiny().Glowing(0.3f).Disc(PitRadius, Paint.Bands(Surface, Surface.Pale(0.15f)), bands: 5);
        for (int i = 0; i < LumpCount; i++)
        {
            // The square root gives each lump an equal share of area. With 135 lumps the first
            // lies 0.24 from the centre and the last 3.99, which leaves a ball of radius 0.38 just
            // inside the pit's 4.4.
            float distance = (PitRadius - 0.4f) * MathF.Sqrt((i + 0.5f) / LumpCount);
            Lump(pen.Turned(i * GoldenAngle).At(0, rng.Range(0, 0.16f), distance).Turned(rng.Range(0f, 360f)), rng.Pick(Colors));
        }
    }).Shadowless();

    /// <summary>A ball without the underside that nobody sees.</summary>
    private static void Knob(Pen pen, float radius, Color color) =>
        pen.Scaled(radius).Lathe(color, 8, (0.8f, -0.3f), (1, 0.3f), (0.8f, 0.88f), (0.42f, 1.2f), (0, 1.28f));

    private static void Ball(Pen pen, Color color) => Knob(pen.Shiny().Glowing(0.2f), 0.38f, color);

    private static void Foam(Pen pen, Color color)
    {
        // Bubbles of differing size, each 0.09 larger in radius than the one before, keep the
        // clump from looking regular.
        foreach (var (bubble, i) in pen.Glowing(0.4f).At(0, -0.1f, 0).Ring(3, 0.24f)) Knob(bubble, 0.16f + 0.09f * i, color);
    }

    private static void Kernel(Pen pen, Color color)
    {
        foreach (var (puff, i) in pen.Glowing(0.3f).Ring(3, 0.22f)) Knob(puff.At(0, 0.1f * i, 0).Detailed(0.8f), 0.28f, color);
    }

    /// <summary>
    /// Lies flat along x, 0.5 long with its round ends; the random turn from Build gives it its
    /// direction.
    /// </summary>
    private static void Sprinkle(Pen pen, Color color) => pen.Shiny().Capsule(new(-0.16f, 0, 0), new(0.16f, 0, 0), 0.09f, 0.09f, color, 5);
}
