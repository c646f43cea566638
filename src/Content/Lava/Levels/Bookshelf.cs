/*
 * Describes a bookcase level of three stepped shelves, with one route through books and another by
 * ruler, ladder and pages. Compartment builds a shelf from its index, and Ways, Summit and
 * Buildings work out their heights from the same Shelf constant. Piles from Books serve as
 * footings and as ornaments: their origin is on top, so they are placed at the height of whatever
 * they stand on plus their own. DrawSpines fills the shelves with a seeded random generator, which
 * gives the same books whenever the level is built.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>Shelf by shelf: over piles of books and a flying one, or up a ruler, a ladder and loose pages.</summary>
internal sealed class Bookshelf : LavaLevel
{
    private const float Width = 26;
    /// <summary>
    /// Depth at which the shelves end. Compartment measures their depth forward from here, so they
    /// line up at the back and step only at the front.
    /// </summary>
    private const float Back = 12;
    private const float Shelf = 5;

    public override string Title => "Bookshelf";
    protected override Sky Sky => Skies.Frost;
    protected override (int, float) Seconds => (7, 22);
    /// <summary>
    /// The top of the third compartment, 15 high. It must follow the number of compartments made in
    /// Buildings.
    /// </summary>
    protected override Vector3 Summit => new(0, 3 * Shelf, 9.2f);
    protected override Caldera Caldera => new(Tin.Pale(0.35f), White, IsCraggy: true);
    protected override float Skyline => 23;

    /// <summary>
    /// Books on the first shelf are given `top - Shelf` as their height, so the pile at 6.2 is 1.2
    /// tall and rests on the board at 5 rather than reaching the ground. The flying book travels
    /// from 11.3 to 14.7, which leaves 0.3 to the summit. In the second route the ruler ends at z =
    /// 1.05, just over the front edge of the lowest shelf at z = 1, and the ladder rises from one
    /// board to the next at z = 4, where the second shelf begins.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Hops(Books, (-3, 1.2f, -9.5f), (-6.6f, 2.4f, -7.6f), (-10, 3.5f, -5), (-10.5f, 4.4f, -1.3f)),
            Via(-10.5f, Shelf, 2.5f),
            Hops((index, top) => Books(index + 4, top - Shelf), (-7.2f, 6.2f, 2.4f), (-3.6f, 7.5f, 2.4f), (0, 8.8f, 2.4f)),
            Via(0.4f, 2 * Shelf, 5.4f),
            Onto(Books(2, 1.2f), -2.8f, 11.2f, 5.5f),
            Ride(OpenBook(), new(-6, 11.3f, 5.4f), new(-9.5f, 14.7f, 5.4f)),
            Via(-9.3f, 3 * Shelf, 8.1f),
        ],
        [
            Walkway(Paint.Bands(Yellow, Yellow, Cream), new(4, 0, -9.5f), new(7, Shelf, 1.05f), width: 1.8f),
            Ladder(Teal, new(11, Shelf, 4), height: Shelf),
            Onto(Books(5, 1.2f), 8, 11.2f, 5.5f),
            Hops(Page, (4.6f, 12.5f, 5.3f), (1.3f, 13.8f, 5.3f)),
        ],
    ];

    protected override GameObject Ground() => new("Floor")
    {
        Props.Island(IslandRadius, Wood).Solid(),
        Shapes.Draw("Rug", pen => pen.At(0, 0.02f, -9).Scaled(1, 1, 0.7f).Matt()
            .Disc(14, Paint.Bands(Teal, Cream, Pink, Pink.Pale(), Cream, Yellow, Teal.Pale()), bands: 9, sides: 40)),
    };

    /// <summary>
    /// Things on top of the case start from Summit.Y. The pile of books there adds its height of 3,
    /// and the one on the floor sits at 1.8 for the same reason.
    /// </summary>
    protected override GameObject Buildings() => new("Study")
    {
        Enumerable.Range(0, 3).Select(index => Compartment(index).At(0, index * Shelf, 0)),
        Globe().At(-6, Summit.Y, 10.6f),
        AlarmClock().At(4.6f, Summit.Y, 10.6f),
        Pencils().At(10.5f, Summit.Y, 10),
        Books(3, 3).At(-11, Summit.Y + 3, 10.6f),
        Teddy().Scaled(4.5f).At(-18.5f, 0, 7).Turned(160),
        Lamp().At(18.5f, 0, 6),
        Books(1, 1.8f).At(-19, 1.8f, -3).Turned(25),
        Pencils().At(14, 0, -8),
        Props.BeachBall(1.3f).At(-14, 0, -10),
    };

    /// <summary>
    /// The pile is 3 tall and scaled by 1.8, so it has to be raised by 5.4 to stand on the ground.
    /// Pencils has its origin at the foot and needs no lift.
    /// </summary>
    protected override GameObject Souvenir(int index) =>
        index % 2 == 0 ? Books(index, 3).Scaled(1.8f).At(0, 5.4f, 0) : Pencils().Scaled(1.6f);

    /// <summary>
    /// The two strings meet at x = 0 and hang at z = 6.9, just in front of the top shelf's edge at
    /// z = 7.
    /// </summary>
    protected override GameObject Trimmings() => new("Trimmings")
    {
        Props.FairyLights(new(-13, 14.5f, 6.9f), new(0, 14.5f, 6.9f), sag: 0.5f),
        Props.FairyLights(new(13, 14.5f, 6.9f), new(0, 14.5f, 6.9f), sag: 0.5f),
    };

    /// <summary>A row of books and the board over it. Each is shallower than the one below, which leaves a ledge.</summary>
    private static GameObject Compartment(int index)
    {
        // The front moves back by 3 with each index, which is the width of the ledge. Index 1
        // gives a front of 4, a depth of 8 and a middle of 8.
        float front = 1 + index * 3, depth = Back - front, middle = front + depth / 2;
        return new("Compartment")
        {
            Shapes.Slab(new(Width + 1, 0.6f, depth), Wood, top: Wood.Pale(0.3f)).At(0, Shelf, middle),
            Shapes.Draw("Row", Hull.Block(new(Width + 0.8f, Shelf - 0.5f, depth - 0.4f)), pen =>
            {
                // A dark filling behind the books. Its front face lies at 2.2 - depth / 2, exactly
                // where the backs of the 2 deep books end, so the two depths depend on each other.
                pen.At(0, 0, 1).Block(new(Width, Shelf - 0.5f, depth - 2.4f), Chocolate.Deep(0.3f));
                foreach (var side in pen.BothSides()) side.At(Width / 2, 0, 0).Block(new(0.8f, Shelf - 0.5f, depth - 0.3f), Wood);
                // The seed depends only on the index, so the shelves differ from one another but
                // come out alike on each build.
                DrawSpines(pen.At(0, 0, 1.2f - depth / 2), new Rng(index + 5));
            }).At(0, 0, middle),
        };
    }

    private static void DrawSpines(Pen pen, Rng rng)
    {
        // `thickness` is declared in the loop header so that the step can use it after the body
        // has set it. No book starts beyond 11.5 and the thickest is 1.4, so the row ends before
        // 12.9, inside the case's half width of 13.
        for (float x = 0.5f - Width / 2, thickness; x < Width / 2 - 1.5f; x += thickness + 0.06f)
        {
            // The generator is read in a fixed order: thickness, height, colour, shade. An extra
            // read, or a changed order, alters the books that follow.
            thickness = rng.Range(0.8f, 1.4f);
            float height = rng.Range(3.1f, 4.3f);
            var book = pen.At(x + thickness / 2, 0, 0);
            book.Block(new(thickness, height, 2), Candy(rng.Range(0, 7)).Deep(rng.Range(0, 0.15f)), 0.16f);
            // Pairs of a place, as a fraction of the book's height, and a size. They make two
            // narrow strips with a large label between them.
            foreach (var (y, size) in (ReadOnlySpan<(float, float)>)[(0.14f, 0.12f), (0.62f, 0.8f), (0.88f, 0.12f)])
            {
                // The book is 2 deep, so its face is at -1, and the extra 0.01 keeps the strip
                // from flickering against it. Size alone decides the colour: over 0.5 is the cream
                // label, otherwise brass.
                book.At(0, height * y, -1.01f).Rotated(-90, 0, 0).Floor(thickness - 0.34f, size, size > 0.5f ? Cream : Brass);
            }
        }
    }

    private static GameObject Books(int index, float height) => Stack("Books", 2.7f, 2.5f, height, 0.6f, (pen, layer) =>
    {
        // The turn is worked out from left to right and repeats every three layers: -6, 6 and 0
        // degrees. The pile looks loose yet comes out the same each time.
        var (book, cover) = (pen.Turned(layer * 5 % 3 * 6 - 6), Candy(index * 2 + layer));
        book.Block(new(2.7f, 0.12f, 2.5f), cover);
        // The upper cover spans 0.48 to 0.6 and so closes the 0.6 layer exactly.
        book.At(0, 0.48f, 0).Block(new(2.7f, 0.12f, 2.5f), cover);
        // Puts the spine at -1.3 on even layers and 1.3 on odd ones, so spines alternate sides.
        book.At(layer % 2 * 2.6f - 1.3f, 0, 0).Block(new(0.14f, 0.6f, 2.5f), cover);
        book.At(0, 0.1f, 0).Block(new(2.5f, 0.4f, 2.3f), Cream);
        // Layer 0 alone carries the star, laid flat on its cover.
        if (layer == 0) book.At(0, 0.6f, 0).Rotated(90, 0, 0).Star(0.6f, 0.04f, Cream);
    });

    private static GameObject OpenBook() => Shapes.Draw("Open book", Hull.Slab(new(3, 0.4f, 2.6f)), pen =>
    {
        pen.At(0, -0.32f, 0).Box(new(3.1f, 0.16f, 2.6f), Violet);
        // Each page is 1.4 wide and centred at 0.73, which leaves a narrow gap of 0.06 for the
        // fold.
        foreach (var side in pen.BothSides()) DrawPage(side.At(0.73f, 0, 0), 1.4f, 0.26f);
    });

    /// <summary>
    /// The parameters match what Hops passes, but a page looks the same at any height because it
    /// floats rather than reaching down. Its hull is a little thicker than the drawn sheet.
    /// </summary>
    private static GameObject Page(int index, float height) =>
        Shapes.Draw("Page", Hull.Slab(new(2.3f, 0.2f, 2.4f)), pen => DrawPage(pen, 2.3f, 0.14f)).Fading(FadeSeconds);

    private static void DrawPage(Pen pen, float width, float thickness)
    {
        // Box is centred on its pen, unlike Block, which stands on it. Lowering it by half the
        // thickness puts the paper's surface at y = 0, where the player stands.
        pen.At(0, -thickness / 2, 0).Glowing(0.4f).Box(new(width, thickness, 2.4f), White, 0.06f);
        for (int line = -2; line <= 2; line++) pen.At(0, 0.01f, line * 0.4f).Floor(width - 0.45f, 0.09f, Blue);
    }

    /// <summary>
    /// The posed bear is not drawn through Shapes.Draw, so its hull is created as a separate child.
    /// Buildings scales the parent, and the hull grows with it.
    /// </summary>
    private static GameObject Teddy() =>
        new("Teddy") { Cast.Bear.Posed(CritterClips.Idle, phase: 0), Hull.Cylinder(radius: 0.6f, height: 2).Create() };

    private static GameObject Globe() => Shapes.Draw("Globe", pen =>
    {
        // Ball, land and the brass half ring are drawn with this tilted pen, so they lean together
        // by 20 degrees while the stand stays upright.
        var ball = pen.At(0, 3.4f, 0).Rotated(0, 0, 20);
        pen.Shiny().Lathe(Brass, 12, (1.3f, 0), (0.25f, 0.5f), (0.2f, 1.2f));
        ball.Shiny().Ball(2, Blue, 20);
        ball.Rotated(90, 0, 0).Shiny().Torus(2.25f, 0.12f, Brass, 16, 5, 0, 180);
        // Bearings run from 110 to 265 and heights cycle through -30, 4 and 38 degrees, so land is
        // drawn only on the side facing the climb.
        for (int i = 0; i < 6; i++) ball.OnBall(new(2), 110 + i * 31, i % 3 * 34 - 30, sunk: 0.13f).Dome(new(0.75f, 0.6f, 0.22f), Grass);
    });

    private static GameObject AlarmClock() => Shapes.Draw("Alarm clock", pen =>
    {
        // The pen sits at the clock's front. Dial and hands are set 0.02 and 0.06 before it, so
        // that each layer shows over the last.
        var face = pen.At(0, 2.2f, -0.6f);
        face.Rotated(90, 0, 0).Shiny().Drum(1.9f, 1.2f, Red, 24);
        face.At(0, 0, -0.02f).Rotated(-90, 0, 0).Disc(1.55f, White);
        // A block grows from its pen, so rotating the pen first makes the hand swing about the
        // dial's centre.
        face.At(0, 0, -0.06f).Rotated(0, 0, 55).Block(new(0.18f, 0.9f, 0.06f), Ink);
        face.At(0, 0, -0.06f).Rotated(0, 0, -50).Block(new(0.14f, 1.3f, 0.06f), Ink);
        foreach (var side in pen.Shiny().BothSides())
        {
            side.At(1.3f, 4, 0).Ball(0.7f, Brass);
            side.Rod(new(1.4f, 0, 0), new(0.9f, 0.9f, 0), 0.16f, Brass);
        }
    });

    private static GameObject Pencils() => Shapes.Draw("Pencils", Hull.Cylinder(1.3f, 2.6f), pen =>
    {
        pen.Drum(1.3f, 2.6f, Paint.Stripes(Teal, Cream));
        foreach (var (place, index) in pen.Ring(5, 0.4f))
        {
            // Leans each pencil outwards by 11 degrees. At the cup's rim, 2.6 up, it is about 0.9
            // from the middle and still inside the radius of 1.3.
            var pencil = place.Rotated(11, 0, 0);
            pencil.Post(0.24f, 4.4f, Candy(index));
            pencil.At(0, 4.4f, 0).Lathe(Paint.Bands(Sand, Candy(index)), 6, (0.24f, 0), (0.1f, 0.5f), (0, 0.85f));
        }
    });

    private static GameObject Lamp() => Shapes.Draw("Lamp", pen =>
    {
        pen.Shiny().Lathe(Brass, 14, (2.4f, 0), (2.2f, 0.5f), (0.3f, 1), (0.3f, 16));
        // Profile points are radius and height. The shade starts and ends at radius 0, which
        // closes it below and above.
        pen.Glowing(0.6f).Lathe(Paint.Stripes(Pink.Pale(), Cream), 16, (0, 16), (3.4f, 15), (1.8f, 19.5f), (0, 19.5f));
    });
}
