/*
 * Sets out a lava level around a big tree whose balcony is the goal, with one way up on each side.
 * Ways chains the legs from the ground to the balcony's edge, drawing on this class for stumps,
 * leaves and a nest and on Footings for decks. Buildings supplies the trunks, balcony and cabin,
 * and Trimmings adds the twigs that appear to carry the leaves. Those supports repeat coordinates
 * from Ways, so a footing that moves needs its branch or twig moved too.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>Stumps, a rope bridge and a ladder, or a ladder and then leaves that give way.</summary>
internal sealed class Treehouse : LavaLevel
{
    private static readonly Color Bark = Color.Hex(0xB0764E);
    /// <summary>
    /// Trunk, crown, branch, twigs and one end of the bunting are placed from this point. The
    /// leaves and nest beside it have coordinates of their own and do not follow.
    /// </summary>
    private static readonly Vector3 TallTree = new(15.5f, 0, 4);

    public override string Title => "Treehouse";
    protected override Sky Sky => Skies.Mint;
    protected override (int, float) Seconds => (9, 22);
    /// <summary>
    /// The balcony and cabin take their height from Y. The first way meets it by sum: its last
    /// ladder starts at 7.5 and is 4.5 high, which makes 12.
    /// </summary>
    protected override Vector3 Summit => new(0, 12, 5);
    protected override Caldera Caldera => new(Teal.Deep(0.1f), Mint, IsCraggy: true);
    protected override float Skyline => 24;

    /// <summary>
    /// Ladders and walkways start and end at deck edges. The deck at x -7.2 is 4.4 wide, so its
    /// edge is at -5, where the last ladder stands; that is also the edge of the balcony, which is
    /// 10 wide. On the other way each footing after the deck is 1.2 higher: 4.8, 6, 7.2, 8.4, 9.6,
    /// 10.8, then the balcony at 12.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Hops(Stump, (-3, 1.1f, -10.5f), (-6.4f, 2.2f, -10), (-9.8f, 3.3f, -9.2f)),
            Onto(Deck(4.4f, 4.4f, Wood, Chocolate, posts: 4.5f), -9, 4.5f, -5),
            Walkway(Paint.Bands(Wood, SandDark), new(-9, 4.5f, -2.9f), new(-7.4f, 7.5f, 3.4f), ropes: Yellow),
            Onto(Deck(4.4f, 4.4f, Wood, Chocolate, posts: 7.5f), -7.2f, 7.5f, 5.5f),
            Ladder(Blue, new(-5, 7.5f, 5.5f), height: 4.5f, yaw: 90),
        ],
        [
            Ladder(Pink, new(7, 0, -6.2f), height: 4.8f),
            Onto(Deck(4.4f, 4.4f, Wood, Chocolate, posts: 4.8f), 7, 4.8f, -4),
            Hops(GiantLeaf, (10.8f, 6, -1.6f), (11.8f, 7.2f, 1.8f)),
            Onto(Nest(), 12.2f, 8.4f, 5.6f),
            Hops(GiantLeaf, (9.6f, 9.6f, 8.2f), (6.8f, 10.8f, 5.8f)),
        ],
    ];

    protected override GameObject Ground() => new("Glade")
    {
        Props.Island(IslandRadius, Leaf).Solid(),
        Shapes.Draw("Path", pen =>
        {
            // The sine of whole radians makes the path wander between x 0.1 and 1.9, the same way
            // each time. Steps of 2.3 keep the discs, 1.9 across, apart.
            for (int i = 0; i < 11; i++) pen.At(MathF.Sin(i) * 0.9f + 1, 0.02f, i * 2.3f - 18).Matt().Disc(0.95f, Sand, sides: 12);
        }),
        Props.Daisies(34, 34, count: 70, seed: 3),
    };

    /// <summary>
    /// The balcony gets no posts; two slanting bars reach 11.5, just inside its underside at 11.4.
    /// The branch from the tall tree likewise ends at 7.6, inside the nest, whose lowest point is
    /// at 7.4.
    /// </summary>
    protected override GameObject Buildings() => new("Wood")
    {
        Trunk(2.6f, 19).At(0, 0, 10.5f),
        Crown(5.2f, Leaf).At(0, 21, 13),
        Deck(10, 10.5f, Wood, Chocolate).At(0, Summit.Y, 7.75f),
        Cabin().At(0, Summit.Y, 10),
        Shapes.Bar(new(0, 6.5f, 9.5f), new(-3.8f, 11.5f, 4), 0.4f, Bark),
        Shapes.Bar(new(0, 6.5f, 9.5f), new(3.8f, 11.5f, 4), 0.4f, Bark),
        Trunk(1.1f, 13).At(TallTree),
        Crown(2.8f, Pink).At(TallTree + new Vector3(1.5f, 14.5f, 1)),
        Shapes.Bar(TallTree + Vector3.Up * 6, new(12.2f, 7.6f, 5.6f), 0.3f, Bark),
        Trunk(1, 9).At(-14, 0, -1),
        Crown(2.6f, Grass).At(-15, 10.5f, 0),
        Props.Pine().Scaled(2.8f).At(-13, 0, 14),
        Props.Pine().Scaled(2.2f).At(-20, 0, 7),
        Props.Pine().Scaled(2.5f).At(12, 0, 17),
        Props.Bush(1.5f).At(13, 0, -10),
        Props.Bush(1.2f, Grass).At(-14, 0, -11),
        Props.Bush(1.8f, Grass).At(4, 0, 6),
        Props.Mushroom(Violet).At(10.5f, 0, -11.5f),
        Props.Mushroom(Pink, 1.4f, 2).At(-3, 0, 0),
    };

    protected override GameObject Souvenir(int index) => index % 2 == 0 ? Props.Pine().Scaled(2) : Props.Tree(Grass).Scaled(1.8f);

    protected override GameObject Trimmings() => new("Trimmings")
    {
        Shapes.Draw("Twigs", pen =>
        {
            // Copies of three leaf positions from Ways, each lowered by 0.4 so that the twig ends
            // below the leaf.
            Vector3[] leaves = [new(10.8f, 5.6f, -1.6f), new(11.8f, 6.8f, 1.8f), new(9.6f, 9.2f, 8.2f)];
            // Each twig starts on the tall tree's axis, 2 below its tip, so it slopes upward to
            // the leaf.
            foreach (var leaf in leaves) pen.Rod(TallTree with { Y = leaf.Y - 2 }, leaf, 0.13f, Bark);
            // The fourth leaf is nearer the big tree, so its twig starts from there.
            pen.Rod(new(1, 8, 10), new(6.8f, 10.4f, 5.8f), 0.13f, Bark);
        }),
        Shapes.Draw("Tyre swing", pen =>
        {
            // The origin is the point the swing hangs from, so rope and tyre are drawn downward
            // from it and sway about it.
            pen.At(0, -7, 0).Post(0.05f, 7, Cream, 4);
            pen.At(0, -7.7f, 0).Rotated(90, 0, 0).Torus(0.75f, 0.3f, Tin);
        }).At(1.5f, 11.4f, 3.2f).Swaying(new(0, 0, 9), 3.5f),
        Props.Bunting(new(-3.6f, 16, 7.4f), new(-14, 9, -1)),
        Props.Bunting(new(3.6f, 16, 7.4f), TallTree + Vector3.Up * 13),
        Props.Flower(Yellow, 2).At(3.5f, 0, -10).Turned(180),
        Props.Flower(Pink, 1.6f).At(-6, 0, -13.5f).Turned(180),
    };

    private static GameObject Stump(int index, float height) => Shapes.Draw("Stump", Hull.Cylinder(1.35f, -height), pen =>
    {
        // The foot flares over the lowest 0.6, so a stump must be taller than that for the profile
        // to keep rising; the shortest here is 1.1.
        pen.Matt().Lathe(Paint.Stripes(Bark, Bark.Deep(0.12f), 14), 14, (1.7f, -height), (1.38f, 0.6f - height), (1.35f, 0));
        pen.Matt().Disc(1.35f, Paint.Bands(Sand, SandDark), bands: 5, sides: 20);
    });

    private static GameObject GiantLeaf(int index, float height) => Shapes.Draw("Leaf", Hull.Cylinder(1.35f, -0.3f), pen =>
    {
        // Each Hops call counts from 0, so both pairs of leaves are turned by 70 and then 120
        // degrees.
        var blade = pen.Turned(70 + index * 50);
        blade.At(0, -0.15f, 0).Ball(new Vector3(1.4f, 0.18f, 1.75f), Paint.Stripes(Grass, Grass.Pale(0.3f), 12), 12);
        blade.Rod(new(0, 0, -1.7f), new(0, 0, 2.2f), 0.07f, LeafDark);
    }).Fading(FadeSeconds);

    private static GameObject Nest() => Shapes.Draw("Nest", Hull.Cylinder(1.6f, -0.9f), pen =>
    {
        // The profile rises to a rim at 0.12 and returns to the centre at 0, giving a floor level
        // with the top of the hull.
        pen.Matt().Lathe(Paint.Chequer(Wood, Brass, 16), 16,
            (0, -1), (1, -0.85f), (1.5f, -0.45f), (1.7f, 0), (1.45f, 0.12f), (1.3f, 0), (0, 0));
        pen.At(0.9f, 0.25f, 0.7f).Ball(new Vector3(0.3f, 0.4f, 0.3f), Blue.Pale());
    });

    /// <summary>
    /// Unlike the footings, a trunk has its origin at the foot. The height must exceed 2.5 times
    /// the radius or the profile would double back.
    /// </summary>
    private static GameObject Trunk(float radius, float height) => Shapes.Draw("Trunk", Hull.Cylinder(radius, height), pen =>
        pen.Matt().Lathe(Paint.Stripes(Bark, Bark.Deep(0.12f), 14), 14,
            (radius * 1.6f, 0), (radius * 1.1f, radius), (radius, radius * 2.5f), (radius * 0.8f, height)));

    private static GameObject Crown(float size, Color leaves) => Shapes.Draw("Crown", pen =>
    {
        // Scaling first lets every number below be a fraction of the crown's size.
        var crown = pen.Scaled(size).Shiny(0.05f);
        crown.Ball(new Vector3(1.1f, 0.85f, 0.9f), leaves, 16);
        crown.At(1.05f, -0.3f, -0.1f).Ball(0.68f, leaves.Pale(0.18f), 13);
        crown.At(-1.05f, -0.25f, -0.1f).Ball(0.72f, leaves.Deep(0.08f), 13);
        // Blossoms spread from 135 to 225 degrees, centred on the side that faces -z, and cycle
        // through three heights.
        for (int i = 0; i < 7; i++) crown.OnBall(new(1.1f, 0.85f, 0.9f), 135 + i * 15, i % 3 * 22 - 8).Ball(0.075f, Yellow, 7);
    });

    private static GameObject Cabin() => Shapes.Draw("Cabin", pen =>
    {
        // In this turned frame +z points out of the front wall, so small positive depths stand
        // proud of it and negative ones go into the cabin.
        var front = pen.At(0, 0, -2.5f).Turned(180);
        pen.Extrude([new(-3.3f, 0), new(3.3f, 0), new(3.3f, 3.6f), new(0, 6), new(-3.3f, 3.6f)], 5, Yellow.Pale(0.25f));
        front.At(0, 0, 0.05f).Block(new(1.6f, 2.6f, 0.2f), Blue, 0.09f);
        front.At(0, 4.1f, 0).Dome(new(0.6f, 0.6f, 0.15f), Blue.Pale());
        foreach (var side in front.BothSides())
        {
            // The tilt follows the gable, which rises 2.4 over 3.3, about 36 degrees. The slab is
            // 6 deep over a cabin of 5, so it overhangs by 0.6 in front and 0.4 behind.
            side.At(2, 5, -2.4f).Rotated(0, 0, -36).Box(new(5.3f, 0.45f, 6), Red, 0.15f);
            side.At(2.1f, 2, 0).Box(new(1.3f, 1.3f, 0.2f), White, 0.09f);
            side.At(2.1f, 2, 0.05f).Box(new(0.95f, 0.95f, 0.2f), Blue.Pale());
        }
    });
}
