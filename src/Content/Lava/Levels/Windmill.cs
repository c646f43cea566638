/*
 * Sets out a farm level with two ways up to a balcony on a mill. Ways chains the legs in climbing
 * order, and most of its footings come from the builders at the end, which combine the shared
 * Deck, Stack, Pile and Stool with farm details. Buildings places the mill, the balcony and the
 * hoist's mast, while Trimmings adds moving parts, the sails and the pulley, at points worked out
 * from them. Those points are plain numbers, so moving the mill or mast means moving its
 * attachments as well.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>To the miller's balcony: hay bales and a sack hoist, or turning millstones, a hay cart and the silo's ladder.</summary>
internal sealed class Windmill : LavaLevel
{
    private static readonly Color Hay = Color.Hex(0xFFDD6B);

    public override string Title => "Windmill";
    protected override Sky Sky => Skies.Sunset;
    protected override (int, float) Seconds => (8, 22);
    /// <summary>
    /// The balcony takes its height from Y, but its struts and the last cheeses, at 12, are set by
    /// hand for a balcony at 13.2.
    /// </summary>
    protected override Vector3 Summit => new(0, 13.2f, 4.2f);
    protected override Caldera Caldera => new(Leaf.Deep(0.15f), Hay);
    protected override float Skyline => 28;

    /// <summary>
    /// The spot on the barn brings climbers to z 1.2, 1 short of the deck's edge, before the hoist;
    /// they then wait for it to come within about 3.05, the distance of 2.5 plus the slack. The
    /// cart has no such spot, so they wait in the middle of the bales. On that way the deck's edge,
    /// the ladder's foot and the silo's near edge all meet at z 5.2, and 3.4 plus 6.2 gives the
    /// silo's 9.6.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Hops(Bales, (-4, 1.2f, -9.5f), (-7.5f, 2.4f, -7.5f), (-10.5f, 3.6f, -4.8f)),
            Onto(Barn(), -11.5f, 4.8f, -0.2f),
            Via(-11.5f, 4.8f, 1.2f),
            Ride(Hoist(), new(-11.5f, 4.9f, 3.7f), new(-11.5f, 10.7f, 3.7f), seconds: 2.2f),
            Onto(Silo(1.5f, 10.9f, Blue), -8.3f, 10.9f, 4.4f),
            Hops(Cheese, (-4.9f, 12, 3.6f)),
        ],
        [
            Hops(Millstone, (4, 0.7f, -9.8f), (7.6f, 1.9f, -7.8f)),
            Onto(Bales(0, 2.6f), 11.4f, 2.6f, -7),
            Ride(Cart(), new(12, 2.7f, -4), new(12.5f, 2.7f, 0.2f), seconds: 1.6f),
            Onto(Deck(3.4f, 3.4f, Wood, Chocolate, posts: 3.4f), 12.5f, 3.4f, 3.5f),
            Ladder(Blue, new(12.5f, 3.4f, 5.2f), height: 6.2f),
            Onto(Silo(2, 9.6f, Mint), 12.5f, 9.6f, 7.2f),
            Hops(Cheese, (8.5f, 10.8f, 6), (5, 12, 4.4f)),
        ],
    ];

    protected override GameObject Ground() => new("Fields")
    {
        Props.Island(IslandRadius).Solid(),
        Shapes.Draw("Tulip beds", pen =>
        {
            foreach (var side in pen.BothSides())
            {
                // Even rows are leaf green. Odd rows take odd candy numbers, since row / 2 * 2 + 1
                // gives back the row itself: 1, 3, 5. The beds start at x 2.5 and the path ends at
                // 1.7, so both can lie at 0.02 without overlapping.
                side.At(9.5f, 0.02f, -3).Matt().Floor(14, 28, new((row, _) => row % 2 == 0 ? Leaf : Candy(row / 2 * 2 + 1).Pale(0.15f)), 2);
            }

            pen.At(0, 0.02f, -8).Matt().Floor(3.4f, 30, Paint.Bands(Sand, SandDark), 3);
        }),
    };

    /// <summary>
    /// The balcony has no posts; two struts run from its underside into the mill's wall. The mast
    /// stands at z 5.6, just clear of the hoist, whose back edge is at 5.05.
    /// </summary>
    protected override GameObject Buildings() => new("Farm")
    {
        Mill().At(0, 0, 11),
        Deck(6, 5.6f, Wood, White).At(0, Summit.Y, 4.6f),
        Shapes.Bar(new(-2.2f, 12.7f, 2.6f), new(-1.6f, 8, 7), 0.2f, White),
        Shapes.Bar(new(2.2f, 12.7f, 2.6f), new(1.6f, 8, 7), 0.2f, White),
        Shapes.Bar(new(-11.5f, 0, 5.6f), new(-11.5f, 15.4f, 5.6f), 0.25f, Chocolate),
        Props.Tree().Scaled(1.8f).At(-18, 0, 11),
        Props.Tree(Pink).Scaled(1.6f).At(19, 0, 9),
        Sheep().At(-1, 0, -2).Turned(140),
        Sheep().At(5.5f, 0, 0).Turned(215),
        Sheep().At(-14, 0, -12).Turned(120),
        Shapes.Cone(2.2f, 4, Paint.Stripes(Hay, Brass)).At(-18, 0, -5),
        Shapes.Cone(1.8f, 3.2f, Paint.Stripes(Hay, Brass)).At(18.5f, 0, -4),
    };

    protected override GameObject Souvenir(int index) => index % 2 == 0 ? Props.Pinwheel(7, index) : Sheep().Scaled(2.4f).Turned(30);

    /// <summary>
    /// The sails sit at z 6.5 because the mill stands at z 11 and its axle reaches 4.5 forward. The
    /// pulley is at the mast's top, 15.4. The flowers form two groups of three, at yaws 112 to 130
    /// and 235 to 253, on either side of the approach.
    /// </summary>
    protected override GameObject Trimmings() => new("Trimmings")
    {
        Sails().At(0, 21, 6.5f).Spinning(new(0, 0, 24)),
        Shapes.Draw("Pulley", pen => pen.Gear(1, 0.4f, Brass)).At(-11.5f, 15.4f, 5.2f).Spinning(new(0, 0, 60)),
        Enumerable.Range(0, 6).Select(i =>
            Props.Flower(Yellow, 3 + i % 2).At(Vector3.FromYaw(i < 3 ? 112 + i * 9 : 208 + i * 9) * 21).Turned(180)),
        Props.Bunting(new(-11.5f, 15, 5.6f), new(-3, 18.5f, 10)),
        Props.Fence(new(-2.2f, 0, -7), new(-2.2f, 0, 4), White),
        Props.Fence(new(2.2f, 0, -6), new(2.2f, 0, 4), White),
        Shapes.Draw("Tulips", pen =>
        {
            foreach (var side in pen.BothSides())
            {
                for (int i = 0; i < 12; i++)
                {
                    // Whole-number division makes three columns and four rows: tulip 7 is in
                    // column 1, row 2, at x 9.5 and z -14.8.
                    var tulip = side.At(5.5f + i % 3 * 4, 0, -12 - i / 3 * 1.4f);
                    tulip.Post(0.05f, 0.7f, LeafDark, 3);
                    // The profile ends on the axis at 0.35, below the rim at 0.55, which leaves
                    // the flower hollow like a cup.
                    tulip.At(0, 0.65f, 0).Lathe(Candy(i % 3 * 2 + 1), 8, (0, 0), (0.26f, 0.15f), (0.2f, 0.55f), (0, 0.35f));
                }
            }
        }),
    };

    /// <summary>
    /// Drawn without a hull, from the ground up. The last profile point, 19.5, lies just above the
    /// cap's base at 19.4, so no gap shows.
    /// </summary>
    private static GameObject Mill() => Shapes.Draw("Mill", pen =>
    {
        pen.Matt().Lathe(Paint.Bands(Tin, Cream, Blue, Cream), 20, (5.9f, 0), (5.6f, 2), (4.1f, 12.2f), (4, 13.2f), (3.2f, 19.5f));
        pen.At(0, 19.4f, 0).Lathe(Paint.Stripes(Red, Red.Deep(0.12f)), 16, (0, 0), (3.9f, 0), (3.5f, 2), (2.2f, 3.9f), (0, 5));
        pen.Rod(new(0, 21, 0), new(0, 21, -4.5f), 0.4f, Chocolate);
        Opening(y: 1.2f, radius: 5.6f, size: 2.2f, Chocolate);
        Opening(y: 6.5f, radius: 4.85f, size: 0.9f, Blue);
        Opening(y: 14.4f, radius: 3.75f, size: 1.4f, Chocolate);

        // The radius must be close to the wall's at that height or the opening floats or sinks: at
        // 6.5 the wall is about 4.94 wide from the axis and 4.85 is given. The tilt of 8 degrees
        // follows the wall's inward slope.
        void Opening(float y, float radius, float size, Color color) =>
            pen.Turned(180).At(0, y, radius).Rotated(-8, 0, 0).Dome(new(0.5f + size * 0.35f, size, 0.3f), color, 16);
    });

    private static GameObject Sails() => Shapes.Draw("Sails", pen =>
    {
        pen.Shiny().Ball(0.85f, Brass);
        for (int i = 0; i < 4; i++)
        {
            var arm = pen.Rotated(0, 0, 45 + i * 90);
            arm.Block(new(0.35f, 7.6f, 0.3f), Chocolate);
            for (int slat = 0; slat < 5; slat++)
            {
                // Slats lie to one side of the arm only, from 0.15 to 2.35. Steps of 1.18 leave a
                // gap of 0.1 between slats 1.08 tall.
                arm.At(1.25f, 2.3f + slat * 1.18f, 0.05f).Glowing(0.3f).Box(new(2.2f, 1.08f, 0.12f), slat % 2 == 0 ? White : Blue.Pale());
            }
        }
    });

    private static GameObject Sheep() => Shapes.Draw("Sheep", Hull.Ball(1, 1), pen =>
    {
        var head = pen.At(0, 1.5f, 1.15f);
        // Five overlapping balls make the fleece, stretched a little from head to tail.
        foreach (var (curl, _) in pen.Matt().At(0, 1.2f, 0).Scaled(0.85f, 1, 1.1f).Ring(5, 0.45f)) curl.Ball(0.65f, White, 8);
        head.Ball(new Vector3(0.38f, 0.42f, 0.48f), Plum, 10);
        foreach (var side in pen.BothSides())
        {
            side.At(0.35f, 0, 0.5f).Post(0.11f, 0.8f, Plum, 5);
            side.At(0.35f, 0, -0.5f).Post(0.11f, 0.8f, Plum, 5);
            side.At(0.5f, 1.65f, 1).Ball(new Vector3(0.25f, 0.09f, 0.13f), Plum, 6);
            side.At(0.19f, 1.64f, 1.5f).Ball(0.09f, White, 6);
        }
    });

    /// <summary>
    /// Draws each layer 1.2 high and lets Stack scale it to fit. The single stack of 2.6 rounds to
    /// 2 layers of 1.3. Layers count from the top, so the top one has the hay colour whatever the
    /// height.
    /// </summary>
    private static GameObject Bales(int index, float height) => Stack("Bales", 2.6f, 2.4f, height, 1.2f, (pen, layer) =>
    {
        pen.Matt().Block(new(2.6f, 1.2f, 2.4f), layer % 2 == 0 ? Hay : Brass, 0.25f);
        foreach (var side in pen.BothSides()) side.At(0.6f, 0.02f, 0).Block(new(0.12f, 1.2f, 2.44f), Chocolate, 0.05f);
    });

    /// <summary>
    /// Fits only a top at 4.8: the walls and door are drawn down to -4.8 whatever the placing. The
    /// walls reach up to -0.5, inside the deck's 0.6 thickness.
    /// </summary>
    private static GameObject Barn() => Deck(5.4f, 4.8f, Sand, White).With(Shapes.Draw("Barn", Hull.Slab(new(5, 4.8f, 4.4f)), pen =>
    {
        pen.At(0, -4.8f, 0).Block(new(5, 4.3f, 4.4f), Red);
        pen.At(2.5f, -3.2f, 0).Box(new(0.1f, 3.2f, 3), Red.Deep());
        // The braces cross the door's diagonals; 3 wide by 3.2 high gives about 43 degrees. The
        // cast is needed because a bare collection expression has no type to loop over.
        foreach (int lean in (int[])[-43, 43]) pen.At(2.55f, -3.2f, 0).Rotated(lean, 0, 0).Box(new(0.12f, 4.2f, 0.25f), White);
    }));

    /// <summary>
    /// The sack's top is at -0.4, inside the deck, so it seems to hang from it. Its own hull is
    /// tiny; the deck's hull is what climbers stand on.
    /// </summary>
    private static GameObject Hoist() => Deck(2.7f, 2.7f, Hay, Teal).With(
        Shapes.Draw("Sack", Hull.Ball(0.1f), pen => pen.Matt().Ball(new Vector3(0.8f, 0.7f, 0.8f), Cream)).At(0, -1.1f, 0));

    private static GameObject Cart() => Deck(2.7f, 2.7f, Hay, Teal).With(Shapes.Draw("Wheels", Hull.Slab(new(2, 2, 2)), pen =>
    {
        pen.At(0, -1.7f, 0).Block(new(2.2f, 1.2f, 2.4f), Wood);
        // A wheel of radius 1 centred at -1.7 reaches down to -2.7, so it touches the ground only
        // while the cart rides at 2.7, as both ends of its Ride do.
        foreach (var side in pen.BothSides()) side.At(1.4f, -1.7f, 0).Rotated(0, 0, 90).Drum(1, 0.25f, Paint.Stripes(Red, Cream, 8));
    }));

    /// <summary>
    /// The drum's height must equal the layer given to Pile, which scales from it. A silo of 9.6
    /// gets 5 rings, each stretched from 1.8 to 1.92.
    /// </summary>
    private static GameObject Silo(float radius, float height, Color color) =>
        Pile("Silo", radius, height, 1.8f, (pen, ring) => pen.Drum(radius, 1.8f, ring % 2 == 0 ? color : Cream, 18));

    /// <summary>
    /// The first stone turns one way and later ones the other. The pole stops 0.3 below the top, so
    /// the height must be more than that.
    /// </summary>
    private static GameObject Millstone(int index, float height) =>
        Stool(Platforms.Round(1.7f, Violet).Revolving(index == 0 ? Vector3.Up : Vector3.Down, secondsPerTurn: 7), height, 0.5f, Chocolate);

    private static GameObject Cheese(int index, float height) => Stool(
        Shapes.Draw("Cheese", Hull.Cylinder(1.35f, -0.9f), pen =>
        {
            pen.At(0, -0.9f, 0).Drum(1.35f, 0.9f, Yellow, 20);
            foreach (var (hole, i) in pen.Ring(5, 0.75f))
            {
                // The holes vary by index yet stay on the cheese: at most 0.75 + 0.2 + 0.27 = 1.22
                // from the centre, within 1.35.
                hole.At(0, 0.01f, i % 2 * 0.2f).Disc(0.15f + i % 3 * 0.06f, Brass.Deep(0.1f), sides: 10);
            }
        }),
        height, 0.25f, Paint.Bands(White, Wood));
}
