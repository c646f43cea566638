/*
 * Builds the stall from drawn parts that share the dimensions below, so counter, wall, awning and
 * shelves stay lined up when one changes. Build places the parts and merges them without
 * coarsening; only the counter and the back wall are made solid. Painted panels sit slightly in
 * front of the blocks behind them, since surfaces at the same depth would flicker.
 */
using static Content.Palette;

namespace Content;

/// <summary>The stall at which the candy is carved. It faces -z, and its dark back wall sets the candy off in the close-up.</summary>
internal static class SweetStall
{
    public const float CounterHeight = 0.95f;

    private const float Width = 7.4f;
    private const float Back = 2.9f;
    private const float Eaves = 5.3f;
    private const float AwningFront = 0.9f;
    /// <summary>
    /// Odd, so counter and awning begin and end with the same colour.
    /// </summary>
    private const int Stripes = 13;

    private static readonly Color Wall = Color.Hex(0x7650C8);
    private static readonly Color Rose = Color.Hex(0xFF6FA8);

    /// <summary>The sun stands low behind the player, and shines in under the awning.</summary>
    public static Sky Sky { get; } = Skies.Day with { SunDirection = new(-0.4f, 0.62f, -0.68f) };

    /// <summary>
    /// The counter is 3.8 m deep about z = 1, so it runs from -0.9 to 2.9, exactly up to Back.
    /// </summary>
    public static GameObject Build() => new GameObject("Sweet stall")
    {
        Counter().Solid().At(0, 0, 1),
        BackWall().Solid().At(0, 0, Back),
        Awning(),
        Signboard().At(0, Eaves + 1.2f, AwningFront + 0.65f),
        Props.Cupcake(Mint).Detailed(1.4f).At(-3, Eaves + 0.5f, 2),
        Props.Cupcake(Yellow).Detailed(1.4f).At(3, Eaves + 0.5f, 2),
        Shelves(firstColor: 0).At(-2.88f, 0, Back - 0.4f),
        Shelves(firstColor: 3).At(2.88f, 0, Back - 0.4f),
        Treats().Detailed(1.5f).At(0, CounterHeight, 0),
    }.Merged(coarsens: false);

    private static GameObject Counter()
    {
        Vector3 size = new(Width, CounterHeight, 3.8f);
        return Shapes.Draw("Counter", Hull.Block(size), pen =>
        {
            var cloth = pen.At(0, CounterHeight, 0).Matt().Glowing(0.5f);
            cloth.Floor(Width - 0.2f, size.Z - 0.2f, Paint.Gingham(White, Mint), tile: 0.42f);
            pen.Block(size - new Vector3(0.3f, 0.1f, 0.3f), Rose);
            // The block's front lies at -(3.8 - 0.3) / 2 = -1.75 and this panel at 0.14 - 1.9 =
            // -1.76, so the stripes stay visible.
            pen.At(0, 0, 0.14f - size.Z / 2).Surface(Stripes, 1, Paint.Stripes(Rose, Cream, Stripes),
                (u, v) => (new((u - 0.5f) * (Width - 0.3f), v * (CounterHeight - 0.1f), 0), -Vector3.UnitZ));
            pen.At(0, CounterHeight - 0.11f, 0).Box(size with { Y = 0.2f }, Brass, 0.08f);
            pen.At(0, CounterHeight, -1.04f).Shiny().Torus(0.13f, 0.06f, Brass);
        });
    }

    private static GameObject BackWall() => Shapes.Draw("Back wall", Hull.Block(new(Width, Eaves + 1, 0.3f)), pen =>
    {
        const int Rays = 32;
        // One argument fills both components, giving a square 7.2 m wide; centred at y = 2.7, its
        // top meets the wall's at 6.3.
        Vector2 half = new(Width / 2 - 0.1f);
        pen.At(0, 2.7f, -0.17f).Matt().Glowing(0.7f).Surface(Rays, 1, Paint.Stripes(Wall, Wall.Deep(0.55f), Rays), (u, v) =>
        {
            // Each ray runs on to the edge of the square.
            var ray = Pen.Around(u).XZ;
            // Dividing by the larger component stretches a unit ray to the edge of a square: (0.5,
            // 0.87) becomes (0.58, 1), which is (2.1, 3.6) m at v = 1. With 32 rays, a multiple of
            // 8, the corners fall on ray edges and are not cut off.
            return (new(ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y)) * half * v, 0), -Vector3.UnitZ);
        });
        pen.Block(new(half.X * 2, Eaves + 1, 0.3f), Wall);
        foreach (var side in pen.BothSides())
        {
            side.At(half.X, 0, -0.15f).Shiny().Post(0.15f, Eaves + 1, Paint.Bands(Rose, White), 14, bands: 17);
        }
    });

    private static GameObject Awning() => Shapes.Draw("Awning", pen =>
    {
        const float Span = Width + 0.6f;
        const float Stripe = Span / Stripes;
        var stripes = Paint.Stripes(Rose, Cream, Stripes);
        var cloth = pen.Glowing(0.4f);
        // The cloth is laid twice with opposite normals, so that it shows from above and from
        // below.
        foreach (float facing in (float[])[1, -1])
        {
            // Rises 1.1 m over a depth of 2.3 m, to which the normal (0, 2, -1) is nearly
            // perpendicular; a new slope needs a new normal.
            cloth.Surface(Stripes, 1, stripes, (u, v) =>
                (new((u - 0.5f) * Span, Eaves + v * 1.1f, float.Lerp(AwningFront, Back + 0.3f, v)), new Vector3(0, 2, -1) * facing));
        }

        for (int i = 0; i < Stripes; i++)
        {
            // One scallop per stripe, centred on it: the first at 8 / 13 / 2 - 4 = -3.69. ColorAt
            // reads the cloth's own paint, so the colours match.
            var scallop = cloth.At((i + 0.5f) * Stripe - Span / 2, Eaves, AwningFront).Rotated(-90, 0, 0);
            scallop.Lathe(stripes.ColorAt(i, 0), 20, (Stripe / 2, 0), (Stripe / 3, 0.04f), (0, 0.05f));
        }

        var rail = pen.At(0, Eaves + 0.15f, AwningFront - 0.05f).Shiny();
        rail.Rod(new(-Span / 2, 0, 0), new(Span / 2, 0, 0), 0.17f, Brass, 10);
        foreach (var side in rail.BothSides()) side.At(Span / 2, 0, 0).Ball(0.27f, Brass);
    }).Shadowless();

    private static GameObject Signboard() => new("Signboard")
    {
        Shapes.Box(new(4.3f, 1.4f, 0.2f), Brass),
        Shapes.Box(new(4, 1.12f, 0.26f), Wall, rounding: 0),
        Signs.Label("SWEETS", 0.62f, Ui.Gold).At(0, 0, -0.15f),
    };

    private static GameObject Shelves(int firstColor) => Shapes.Draw("Shelves", pen =>
    {
        for (int row = 0; row < 3; row++)
        {
            var shelf = pen.At(0, 2 + row * 1.05f, 0);
            shelf.Box(new(1.15f, 0.09f, 0.6f), Cream, 0.03f);
            // Two colours per row give six in sequence, and tall and short jars change sides from
            // row to row.
            Jar(shelf.At(-0.27f, 0.04f, 0), Candy(firstColor + row * 2), height: row % 2 == 0 ? 0.6f : 0.44f);
            Jar(shelf.At(0.27f, 0.04f, 0), Candy(firstColor + row * 2 + 1), height: row % 2 == 0 ? 0.44f : 0.6f);
        }
    }).Shadowless();

    private static void Jar(Pen pen, Color sweets, float height)
    {
        var glass = Blue.Pale(0.8f);
        var jar = pen.Shiny(1).Glowing(0.3f);
        // Only the glass is scaled by height, so lid and knob keep their shape and are set at the
        // real height: 0.6 and 0.72 for a jar of 0.6.
        jar.Scaled(1, height, 1).Lathe(Paint.Bands(sweets, sweets, White, sweets, glass), 14,
            (0.18f, 0), (0.23f, 0.1f), (0.23f, 0.3f), (0.23f, 0.5f), (0.23f, 0.78f), (0.16f, 1));
        jar.At(0, height, 0).Cone(0.2f, 0.1f, Brass, 12);
        jar.At(0, height + 0.12f, 0).Ball(0.055f, Brass, 7);
    }

    /// <summary>
    /// Heights count from the counter top, where Build puts the origin. The middle stays free for
    /// the candy.
    /// </summary>
    private static GameObject Treats() => new("Treats")
    {
        Props.Cupcake(Pink).Scaled(0.42f).At(-2.9f, 0, 0.7f),
        Props.Cupcake(Blue).Scaled(0.34f).At(-2.2f, 0, 1.4f),
        Props.Gumdrop(Yellow, 0.28f).At(-2.2f, 0, 0.3f),
        Props.Gumdrop(Violet, 0.24f).At(2.1f, 0, 0.5f),
        Props.Doughnut(Chocolate).Scaled(0.3f).At(2.85f, 0, 0.8f),
        Props.Doughnut(Pink).Scaled(0.3f).At(2.8f, 0.26f, 0.85f).Turned(40, pitch: -8),
    };
}
