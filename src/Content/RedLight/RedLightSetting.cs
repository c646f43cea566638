/*
 * Describes the theme of a level: its sky, floor, colours and the props along the course. The
 * props are functions of a running number, so one setting can vary its shapes and colours from
 * place to place. RedLightLevels picks a setting from All and calls Landmark, Ornament and
 * Garland, while ObstacleRows calls Blocker for its cells.
 */
using static Content.Palette;

namespace Content;

/// <summary>How the course and the land beside it are dressed.</summary>
internal sealed record RedLightSetting(Sky Sky, Paint Floor, Color Verge, Color Trim)
{
    /// <summary>
    /// RedLightLevels loops through this array by level index, so its order is the order in which
    /// the themes appear.
    /// </summary>
    public static RedLightSetting[] All { get; } = [Fair(), SweetStreet(), ToadstoolWood(), SnowGlobe(), NightCarnival()];

    /// <summary>The big things along the sides, up to 9 m across.</summary>
    public required Func<int, GameObject> Landmark { get; init; }

    /// <summary>The slim things between them.</summary>
    public required Func<int, GameObject> Ornament { get; init; }

    /// <summary>Fills one cell of an obstacle row, and is too tall to jump.</summary>
    public required Func<int, GameObject> Blocker { get; init; }

    /// <summary>
    /// Bunting is the default, and a setting replaces it by assigning its own function, as
    /// NightCarnival does with fairy lights.
    /// </summary>
    public Func<Vector3, Vector3, GameObject> Garland { get; init; } = (from, to) => Props.Bunting(from, to);

    public bool HasDaisies { get; init; }

    /// <summary>
    /// Every fourth landmark from number 2 is a booth, so of the 14 along the course numbers 2, 6
    /// and 10 are booths and the rest tents. A blocker of 2.15 just fits an obstacle cell, which is
    /// 22 / 10 = 2.2 wide.
    /// </summary>
    private static RedLightSetting Fair() => new(Skies.Day, Paint.Gingham(Grass, GrassDark), Color.Hex(0x6FCF5E), Red)
    {
        HasDaisies = true,
        Landmark = i => i % 4 == 2 ? Props.Booth(Candy(i)).Scaled(1.4f) : Props.Tent(Candy(i + 6)).Scaled(1.25f),
        Ornament = i => i % 2 == 0 ? Props.Lollipop(Candy(i + 4)).Scaled(1.2f) : Props.Balloons(4, i).Scaled(1.5f),
        Blocker = i => Props.ToyBlock(Candy(i), size: 2.15f),
    };

    private static RedLightSetting SweetStreet() => new(Skies.Candy, Paint.Gingham(Cream, Pink.Pale(0.35f)), Mint.Pale(0.35f), Pink)
    {
        Landmark = i => i % 2 == 0 ? Props.Cupcake(Candy(i)).Scaled(3.6f) : Props.IceCream(Candy(i + 2), Candy(i)).Scaled(2.2f),
        Ornament = i => i % 2 == 0 ? Props.CandyCane(Red, height: 5.5f) : Props.BallPop(Candy(i)),
        Blocker = i => Props.Gumdrop(Candy(i), size: 2.2f),
    };

    /// <summary>
    /// Even numbers give mushrooms. Odd ones give trees that alternate in colour: 1 and 5 are
    /// orange, 3 and 7 are leaf green.
    /// </summary>
    private static RedLightSetting ToadstoolWood() => new(
        Skies.Sunset, Paint.Gingham(Color.Hex(0xB5DE62), Color.Hex(0x93CF5A)), Leaf, Orange)
    {
        HasDaisies = true,
        Landmark = i => i % 2 == 0
            ? Props.Mushroom(Candy(i), radius: 3.8f, height: 6.5f)
            : Props.Tree(i % 4 == 1 ? Orange : Leaf).Scaled(1.9f),
        Ornament = i => Props.Flower(Candy(i), height: 1.4f).Scaled(2.6f),
        Blocker = i => Props.ToyBlock(Candy(i), size: 2.15f),
    };

    private static RedLightSetting SnowGlobe() => new(Skies.Frost, Paint.Gingham(Color.Hex(0xE8F4FF), Color.Hex(0xB4DAFA)), White, Blue)
    {
        // The two tests are independent: numbers 1, 4 and 7 are snowmen whether odd or even, and
        // parity only picks the colour of the pines between them.
        Landmark = i => i % 3 == 1 ? Snowman(Candy(i)).Scaled(2.2f) : Props.Pine(i % 2 == 0 ? Teal : LeafDark).Scaled(2),
        Ornament = i => i % 2 == 0 ? Props.CandyCane(Red, height: 4.5f) : Props.Present(Candy(i), White, size: 1.8f),
        Blocker = i => Props.Present(Candy(i), White, size: 2.1f),
    };

    private static RedLightSetting NightCarnival() => new(Skies.Dusk, Paint.Gingham(Violet.Pale(0.35f), Violet), Color.Hex(0x6A55C8), Teal)
    {
        // Numbers 0, 3, 6, 9 and 12 are towers. The blocker below is a podium 2.16 across, again
        // just inside the 2.2 cell.
        Landmark = i => i % 3 == 0 ? Props.Tower(Candy(i), radius: 2, height: 6) : Props.Tent(Candy(i)).Scaled(1.25f),
        Ornament = i => Props.Lamp(Candy(i), height: 4.4f),
        Blocker = i => Props.Podium(radius: 1.08f, height: 2.2f, Candy(i)),
        Garland = (from, to) => Props.FairyLights(from, to),
    };

    private static GameObject Snowman(Color scarf) => Shapes.Draw("Snowman", Hull.Cylinder(1, 3), pen =>
    {
        // Shared by the head and the eyes, so that OnBall sets the eyes on the surface of the same
        // ball.
        Vector3 head = new(0.62f);
        pen.At(0, 0.8f, 0).Ball(1, White, 14);
        // The body ends at 1.8 and the head begins at 1.53, so the scarf at 1.65 wraps the place
        // where they overlap.
        pen.At(0, 1.65f, 0).Torus(0.55f, 0.16f, scarf, 12);
        pen.At(0, 2.15f, 0).Ball(head, White, 14);
        // A quarter turn about x lays the cone on its side as a nose. It starts at 0.55, inside
        // the head's radius of 0.62, so no gap shows.
        pen.At(0, 2.15f, 0.55f).Rotated(90, 0, 0).Cone(0.12f, 0.55f, Orange, 8);
        pen.At(0, 2.6f, 0).Cone(0.5f, 0.9f, Paint.Stripes(scarf, Cream, 8));
        foreach (var side in pen.BothSides()) side.At(0, 2.15f, 0).OnBall(head, 24, 16).Dome(new(0.08f), Ink, 8);
    });
}
