/*
 * Builds oversized sweets and toys, mostly from lathed profiles, balls and tori on shiny pens.
 * Those with a size or height are largely drawn at unit scale and then enlarged, so numbers inside
 * them are fractions of that measure. Where parts meet they are sunk into each other to hide the
 * joints. Some paints are functions of the stripe or band being drawn, and depend on how finely
 * the solid beneath is divided.
 */
using static Content.Palette;

namespace Content;

// Giant sweets and toys.
public static partial class Props
{
    /// <summary>A flat swirl on a stick, 5.3 m tall.</summary>
    public static GameObject Lollipop(Color color) => Shapes.Draw("Lollipop", Hull.Cylinder(0.2f, 4), pen =>
    {
        const float Twist = 0.35f;
        Vector3 radii = new(1.35f, 1.35f, 0.4f);
        pen.Post(0.13f, 3, Cream, 7);
        // v runs from the back pole to the front one, and u goes round. Adding outward × Twist
        // turns the rim, at v = 0.5, by 0.35 of a turn while the poles stay put, which bends
        // straight stripes into a swirl.
        pen.At(0, 4, 0).Shiny(0.5f).Surface(pen.Sides(20), pen.Sides(8) * 2, Paint.Stripes(color, Cream, 10), (u, v) =>
        {
            var (outward, back) = MathF.SinCos(v * MathF.PI);
            var around = Pen.Around(u + outward * Twist) * outward;
            var direction = new Vector3(around.X, around.Z, -back);
            // The position is a unit direction stretched by the radii. The normal must be divided
            // by them instead, or the flattened faces would be lit as though they were round.
            return (direction * radii, direction / radii);
        });
    });

    /// <summary>A belted ball on a stick, 5.2 m tall.</summary>
    public static GameObject BallPop(Color color) => Shapes.Draw("Ball pop", Hull.Cylinder(0.2f, 4), pen =>
    {
        pen.Post(0.13f, 3, Cream, 7);
        var sweet = pen.At(0, 3.8f, 0).Shiny(0.6f);
        sweet.Ball(1.35f, color, 16);
        // The belt reaches 1.33 + 0.13 = 1.46 from the centre, so it stands 0.11 proud of the
        // ball.
        sweet.Rotated(0, 0, 17).Torus(1.33f, 0.13f, Cream, 16, 4);
    });

    public static GameObject CandyCane(Color color, float height = 4) =>
        Shapes.Draw("Candy cane", Hull.Cylinder(height * 0.06f, height), pen =>
        {
            var cane = pen.Scaled(height).Shiny(0.6f);
            cane.Post(0.055f, 0.8f, Paint.Bands(color, Cream), 8, bands: 8);
            // The hook's centre is 0.16 to the side, so it starts right above the post. It runs
            // 20° past the half circle and ends at x = 0.16 + 0.16 × sin 110° ≈ 0.31, y = 0.8 +
            // 0.16 × cos 110° ≈ 0.745, where the ball closes the tube. Change the angle or radius
            // and the ball must move.
            cane.At(0.16f, 0.8f, 0).Rotated(-90, 0, 0).Torus(0.16f, 0.055f, Paint.Stripes(color, Cream, 7), 8, 8, -90, 110);
            cane.At(0.31f, 0.745f, 0).Ball(0.055f, color, 8);
        });

    /// <summary>
    /// Size is the height and also the width of the base; the sides bulge to 0.58 just above it,
    /// slightly outside the hull.
    /// </summary>
    public static GameObject Gumdrop(Color color, float size = 1) => Shapes.Draw("Gumdrop", Hull.Cylinder(size * 0.5f, size), pen =>
        pen.Scaled(size).Shiny(0.7f).Lathe(color, 12, (0.5f, 0), (0.58f, 0.1f), (0.48f, 0.6f), (0.3f, 0.9f), (0, 1)));

    /// <summary>1.9 m tall, cherry and all.</summary>
    public static GameObject Cupcake(Color icing) => Shapes.Draw("Cupcake", Hull.Cylinder(0.9f, 1.4f), pen =>
    {
        pen.Lathe(Paint.Stripes(Wood, Sand, 16), 16, (0.62f, 0), (0.88f, 0.75f));
        // At radius 1 the icing overhangs the case, which is 0.88 wide at its top, and reaches
        // down inside it to hide the rim. The next layer and the cherry are sunk in the same way.
        pen.At(0, 0.85f, 0).Ball(new Vector3(1, 0.32f, 1), icing, 14);
        pen.At(0, 1.18f, 0).Ball(new Vector3(0.7f, 0.28f, 0.7f), icing.Pale(0.3f));
        pen.At(0, 1.6f, 0).Shiny(1).Ball(0.24f, Red, 9);
    });

    /// <summary>A cornet with two scoops, 4.5 m tall.</summary>
    public static GameObject IceCream(Color lower, Color upper) => Shapes.Draw("Ice cream", Hull.Cylinder(0.6f, 4), pen =>
    {
        // The points rise by 0.6 each, so the rows of the chequer are equally tall.
        pen.Matt().Lathe(Paint.Chequer(Wood, Wood.Pale(0.3f), 10), 10,
            (0.15f, 0), (0.33f, 0.6f), (0.5f, 1.2f), (0.68f, 1.8f), (0.85f, 2.4f));
        // At the cone's mouth, 2.4 high, this ball is about 0.88 in radius and so just covers the
        // opening of 0.85.
        pen.At(0, 2.75f, 0).Ball(0.95f, lower, 14);
        pen.At(0.08f, 3.7f, 0).Ball(0.75f, upper, 13);
        pen.At(0.1f, 4.52f, 0).Shiny(1).Ball(0.2f, Red, 8);
    });

    /// <summary>Lies flat, 2.9 m across.</summary>
    public static GameObject Doughnut(Color icing) => Shapes.Draw("Doughnut", pen =>
    {
        // The first half of the bands round the tube are iced and the rest are dough. The 9 here
        // must equal the last argument of Torus; asking the pen for its count keeps the split
        // right if it draws with a different number.
        var paint = new Paint((_, band) => band < pen.Sides(9) / 2 ? icing : Wood.Pale(0.2f));
        pen.At(0, 0.45f, 0).Shiny(0.5f).Torus(1, 0.45f, paint, 20, 9);
        foreach (var (sprinkle, index) in pen.At(0, 0.9f, 0).Ring(11, 1))
        {
            sprinkle.Turned(index * 67).Box(new(0.26f, 0.08f, 0.08f), Candy(index).Pale());
        }
    });

    /// <summary>A nursery cube with a star on each side.</summary>
    public static GameObject ToyBlock(Color color, float size = 1.5f) => Shapes.Draw("Toy block", Hull.Block(new(size)), pen =>
    {
        pen.Block(new(size), color, size * 0.08f, top: color.Pale(0.2f));
        // Four places round the middle at half the size lie on the upright faces; the top has a
        // paler colour instead.
        foreach (var (face, _) in pen.At(0, size / 2, 0).Ring(4, size / 2))
        {
            face.Star(size * 0.32f, size * 0.1f, Cream);
        }
    });

    public static GameObject Present(Color paper, Color ribbon, float size = 1.5f) => Shapes.Draw("Present", Hull.Block(new(size)), pen =>
    {
        var box = pen.Scaled(size);
        box.Block(Vector3.One, paper, 0.04f);
        // The strips stand slightly outside the paper. Their heights differ, 1.02 and 1.015, so
        // that their tops do not flicker where they cross.
        box.Shiny().Block(new(0.2f, 1.02f, 1.03f), ribbon);
        box.Shiny().Block(new(1.03f, 1.015f, 0.2f), ribbon);
        foreach (var side in box.Shiny().BothSides())
        {
            side.At(0.17f, 1.1f, 0).Rotated(0, 0, 25).Ball(new Vector3(0.19f, 0.1f, 0.11f), ribbon, 8);
        }
    });

    /// <summary>
    /// Six stripes: the even ones, 0, 2 and 4, take the first three candies, red, yellow and blue,
    /// with cream between them. The centre is one radius up, so the ball rests on the ground.
    /// </summary>
    public static GameObject BeachBall(float radius = 0.8f) => Shapes.Draw("Beach ball", Hull.Ball(radius, centreHeight: radius), pen =>
        pen.At(0, radius, 0).Rotated(25, 0, 20).Shiny()
            .Ball(radius, new Paint((stripe, _) => stripe % 2 == 0 ? Candy(stripe / 2) : Cream, 6), 18));
}
