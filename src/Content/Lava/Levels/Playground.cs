/*
 * Builds a daytime playground with three ways to the deck at 7.2. The middle one goes up a slide
 * to a deck at 3.6 and then by ladder, while the side ways mirror each other in x, with tyres on
 * one side and spring seats on the other. Each side way passes through a play house and crosses a
 * rope bridge. The ways and Buildings share SideDeck but otherwise repeat each other's numbers, so
 * the two must be changed together.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>Up the slide and a ladder, or round by the tyres or the spring seats and over a rope bridge.</summary>
internal sealed class Playground : LavaLevel
{
    /// <summary>
    /// Floor height of both play houses and length of their lower posts. It is 0.9 above the last
    /// hop at 3.6, the same rise as between the hops.
    /// </summary>
    private const float SideDeck = 4.5f;

    public override string Title => "Playground";
    protected override Sky Sky => Skies.Day;
    protected override (int, float) Seconds => (10, 20);
    protected override Vector3 Summit => new(0, 7.2f, 6);
    protected override Caldera Caldera => new(Leaf, Grass);

    /// <summary>
    /// Legs end at deck edges. A house centred at 10.5 and 4.6 wide ends at 8.2, where its bridge
    /// starts, and the bridge stops at 3.5, half the summit deck's width. The ladder adds 3.6 to
    /// 3.6 to arrive at 7.2.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Walkway(Paint.Bands(Yellow), new(0, 0, -9.5f), new(0, 3.6f, -2), ropes: Red),
            Ladder(Red, new(0, 3.6f, 3), height: 3.6f),
        ],
        [
            Hops(Tyres, (-4, 0.9f, -9), (-7, 1.8f, -6.6f), (-9.6f, 2.7f, -3.6f), (-10.5f, 3.6f, 0.4f)),
            Via(-10.5f, SideDeck, 4.6f),
            Walkway(Paint.Bands(Mint, Cream), new(-8.2f, SideDeck, 5.5f), new(-3.5f, 7.2f, 5.5f), ropes: Violet),
        ],
        [
            Hops(SpringSeat, (4, 0.9f, -9), (7, 1.8f, -6.6f), (9.6f, 2.7f, -3.6f), (10.5f, 3.6f, 0.4f)),
            Via(10.5f, SideDeck, 4.6f),
            Walkway(Paint.Bands(Pink, Cream), new(8.2f, SideDeck, 5.5f), new(3.5f, 7.2f, 5.5f), ropes: Violet),
        ],
    ];

    protected override GameObject Ground() => new("Lawn")
    {
        Props.Island(IslandRadius).Solid(),
        Shapes.Draw("Sandpit", pen => pen.At(0, 0.02f, 1).Matt().Disc(14.5f, Paint.Bands(Sand, SandDark), bands: 5, sides: 40)),
        Shapes.Draw("Hopscotch", pen =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Squares are 1.45 deep at a spacing of 1.6, which leaves gaps of 0.15. They lie
                // at 0.04, above the sandpit's 0.02.
                pen.At(0, 0.04f, -17.6f + i * 1.6f).Matt().Floor(i % 2 == 0 ? 1.5f : 3, 1.45f, Candy(i + 1).Pale(0.3f));
            }
        }),
        Props.Daisies(34, 34, count: 50),
    };

    protected override GameObject Buildings() => new("Playground")
    {
        Deck(7, 6, Sand, Blue, posts: Summit.Y).At(Summit),
        Deck(5, 5, Sand, Mint, posts: 3.6f).At(0, 3.6f, 0.5f),
        PlayHouse(Red).At(-10.5f, SideDeck, 5.5f),
        PlayHouse(Blue).At(10.5f, SideDeck, 5.5f),
        Props.Arch(Pink, width: 6).At(0, Summit.Y, 8.5f),
        Swings().At(-17, 0, -4).Turned(-60),
        Seesaw().At(16, 0, -5).Turned(50),
        Props.BeachBall().At(9, 0, -12),
        Props.Tree().Scaled(2).At(-17, 0, 12),
        Props.Tree(Pink).Scaled(1.7f).At(18, 0, 10),
        Props.Tree().Scaled(2.3f).At(7, 0, 18),
        Props.Tree(Mint).Scaled(1.9f).At(-7, 0, 19),
        Props.Bush(1.3f).At(-12, 0, -13),
        Props.Bush(1.6f).At(21, 0, 2),
    };

    /// <summary>
    /// Runs in fours: pink tree, swings, green tree, swings.
    /// </summary>
    protected override GameObject Souvenir(int index) =>
        index % 2 == 0 ? Props.Tree(index % 4 == 0 ? Pink : Leaf).Scaled(1.6f) : Swings();

    protected override GameObject Trimmings() => new("Trimmings")
    {
        Props.Rainbow(34).At(0, -6, 60).Shadowless(),
        Props.Bunting(new(-8.5f, 8.6f, 7.5f), new(-3, 10, 8.5f), sag: 0.5f),
        Props.Bunting(new(8.5f, 8.6f, 7.5f), new(3, 10, 8.5f), sag: 0.5f),
        Props.Balloons().At(13.5f, 0, -9),
        Props.Pinwheel().At(-9.5f, 0, -11).Turned(180),
    };

    /// <summary>
    /// A layer is 0.9 high, twice the tube's radius, so stacked tyres touch. The hops use 0.9 to
    /// 3.6, one to four tyres.
    /// </summary>
    private static GameObject Tyres(int index, float height) => Pile("Tyres", 1.5f, height, 0.9f, (pen, layer) =>
    {
        pen.At(0, 0.45f, 0).Shiny(0.5f).Torus(1.08f, 0.45f, Candy(index + layer * 2 + 2), 20, 8);
        // Covers the hole in the ring so that there is a surface to stand on.
        if (layer == 0) pen.At(0, 0.86f, 0).Disc(1.1f, Cream);
    });

    private static GameObject SpringSeat(int index, float height) => Platforms.Round(1.5f, Candy(index + 3), 0.6f).With(
        Shapes.Draw("Spring", Hull.Cylinder(1.2f, -height), pen =>
        {
            // Whole turns, growing with height: 0.9 gives 2 and 3.6 gives 6. The added 1 keeps at
            // least one turn on a low seat.
            int coils = (int)(height * 1.6f) + 1;
            // Runs downwards from 0.4 below the seat to the full height below it, where the brass
            // base rests on the ground.
            Vector3 Coil(float along) => Pen.Around(along * coils) * 0.9f + Vector3.Down * float.Lerp(0.4f, height, along);
            pen.Shiny().Tube(Coil, 0.14f, Tin, coils * 10, 5);
            pen.At(0, -height, 0).Drum(1.25f, 0.2f, Brass);
        }));

    /// <summary>
    /// The upper deck serves as a ceiling on posts. It sits 0.2 inside the roof, where the cone is
    /// about 3.29 wide from its axis, just enough to hide the deck's corners at 3.25.
    /// </summary>
    private static GameObject PlayHouse(Color roof) => new("Play house")
    {
        Deck(4.6f, 4.6f, Sand, Yellow, posts: SideDeck),
        Deck(4.6f, 4.6f, Yellow, Yellow, posts: 4.6f).At(0, 4.6f, 0),
        Shapes.Draw("Roof", pen => pen.Lathe(Paint.Stripes(roof, Cream, 12), 12, (0, 0), (3.6f, 0), (1.6f, 1.3f), (0, 2.9f)))
            .At(0, 4.4f, 0),
    };

    private static GameObject Swings() => new("Swings")
    {
        Shapes.Draw("Frame", pen =>
        {
            pen.Rod(new(-3.4f, 5, 0), new(3.4f, 5, 0), 0.22f, Yellow, 8);
            foreach (var side in pen.BothSides())
            {
                side.Rod(new(3.6f, 0, -1.8f), new(3.2f, 5, 0), 0.2f, Red, 8);
                side.Rod(new(3.6f, 0, 1.8f), new(3.2f, 5, 0), 0.2f, Red, 8);
                side.At(3.3f, 5, 0).Ball(0.42f, Blue);
                side.At(1.4f, 1.1f, 0).Box(new(1.7f, 0.2f, 0.8f), Violet, 0.08f);
                // The ropes start at the seat, 1.1 up, and their 3.9 ends exactly at the beam's
                // height of 5.
                side.At(0.7f, 1.1f, 0).Post(0.05f, 3.9f, Cream, 4);
                side.At(2.1f, 1.1f, 0).Post(0.05f, 3.9f, Cream, 4);
            }
        }),
    };

    private static GameObject Seesaw() => Shapes.Draw("Seesaw", pen =>
    {
        // At 15 degrees the 3.5 half length drops about 0.9, so the low end clears the ground by
        // some 0.07. A longer or steeper plank would sink in.
        var plank = pen.At(0, 1.1f, 0).Rotated(0, 0, 15);
        pen.Cone(0.9f, 1.2f, Blue);
        plank.Box(new(7, 0.25f, 1.1f), Yellow, 0.1f);
        foreach (var side in plank.BothSides()) side.At(2.3f, 0.1f, 0).Rotated(0, 0, 90).Torus(0.42f, 0.08f, Red, 12, 5);
    });
}
