/*
 * Draws the larger props from simple solids, each method returning a new object. Shapes.Draw hands
 * over a pen, and At, Rotated and Scaled give a moved pen while the first one stays where it was,
 * so parts can be measured from a shared point. Lathe turns a profile of (radius, height) points
 * round the upright axis, and Paint.Bands colours the stretches between those points in order.
 */
using static Content.Palette;

namespace Content;

/// <summary>The props that give the worlds their character. Each stands on its origin and faces +z.</summary>
internal static class CourseProps
{
    /// <summary>
    /// The sails are an object of their own, so that they can spin while the tower stands still. At
    /// 2.8 forward they clear its radius of 2.2.
    /// </summary>
    public static GameObject Windmill(Color roof) => new("Windmill")
    {
        Props.Tower(roof, radius: 2.2f, height: 7),
        Shapes.Draw("Sails", pen =>
        {
            pen.Ball(0.5f, Brass, sides: 8);
            // Blades run from 0.6 to 4.6 out from the hub, which leaves 1.8 between the lowest tip
            // and the ground.
            for (int i = 0; i < 4; i++) pen.Rotated(0, 0, 90 * i).At(0.45f, 2.6f, 0).Box(new(1.2f, 4, 0.12f), i % 2 == 0 ? Yellow : Pink);
        }).At(0, 6.4f, 2.8f).Spinning(new(0, 0, 30)),
    };

    public static GameObject LayerCake() => Shapes.Draw("Layer cake", pen =>
    {
        Color[] icings = [Violet, Mint, Yellow];
        for (int i = 0; i < icings.Length; i++)
        {
            // Tiers have radii 5, 3.6 and 2.2 and start at 0, 2.5 and 5, each on top of the last.
            var (tier, radius) = (pen.At(0, i * 2.5f, 0), 5 - i * 1.4f);
            tier.Lathe(Paint.Bands(Cream, Chocolate, Cream, icings[i], icings[i]), 18,
                (radius, 0), (radius, 0.7f), (radius, 1.1f), (radius, 1.8f), (radius + 0.2f, 2.4f), (0, 2.5f));
        }

        // The cake ends at 7.5 and the cherry's lowest point is 7.3, so it sinks in a little.
        pen.At(0, 8.3f, 0).Shiny().Ball(1, Red, sides: 10);
    });

    public static GameObject Parasol(Color color) => Shapes.Draw("Parasol", pen =>
    {
        // Pole and canopy share the leaning pen, which keeps them joined at any angle.
        var leaning = pen.Rotated(0, 0, 8);
        leaning.Post(0.06f, 3, Cream);
        leaning.Lathe(Paint.Stripes(color, White, 12), 12, (0, 2.6f), (1.7f, 2.3f), (1.1f, 2.85f), (0, 3.15f));
    });

    public static GameObject Lighthouse() => Shapes.Draw("Lighthouse", pen =>
    {
        pen.Lathe(Paint.Bands(Tin, White), 14, (2.6f, 0), (2.4f, 2.4f), (2.2f, 4.8f), (2, 7.2f), (1.8f, 9.6f), (1.6f, 12));
        pen.At(0, 12, 0).Drum(2.3f, 0.5f, Brass, sides: 14);
        // The lamp fills 12.5 to 14.3, exactly between the deck and the roof, so a change to its
        // height must move the roof too.
        pen.At(0, 12.5f, 0).Glowing().Drum(1.3f, 1.8f, Yellow.Pale(), sides: 10);
        pen.At(0, 14.3f, 0).Cone(1.9f, 2, Pink);
    });

    public static GameObject Sailboat(Color color) => Shapes.Draw("Sailboat", pen =>
    {
        // Stretched along x, the hull is 6.6 long and 3 wide. The last point closes it with a deck
        // just below the rim.
        pen.Scaled(2.2f, 1, 1).Lathe(Paint.Bands(color, White, Wood), 12, (0.9f, -0.3f), (1.4f, 0.7f), (1.5f, 1.1f), (0, 1));
        pen.Post(0.12f, 8, Wood);
        pen.Sheet(White, new(0.2f, 1.8f, 0), new(3.2f, 1.8f, 0.4f), new(0.2f, 7.8f, 0));
        pen.Sheet(color, new(-0.2f, 1.8f, 0), new(-2.8f, 1.6f, 0.4f), new(-0.2f, 6.8f, 0));
    });

    /// <summary>4 m tall.</summary>
    public static GameObject Snowman(Color scarf) => Shapes.Draw("Snowman", pen =>
    {
        // Face and hat are measured from the head's centre; the hat's top at 1.4 makes 3.9 in all.
        var head = pen.At(0, 2.5f, 0);
        pen.At(0, 0.95f, 0).Ball(1.1f, White);
        pen.At(0, 1.9f, 0).Torus(0.62f, 0.2f, scarf, sides: 10, tubeSides: 5);
        head.Ball(0.75f, White);
        head.At(0, 0, 0.7f).Rotated(90, 0, 0).Cone(0.13f, 0.55f, Wood, sides: 6);
        // The radius given here must equal that of the head's ball, or the eyes float or sink.
        foreach (var side in head.BothSides()) side.OnBall(new(0.75f), 24, 16).Dome(new(0.09f, 0.11f, 0.05f), Ink, sides: 6);
        head.Lathe(Paint.Bands(Plum, Plum, scarf, Plum, Plum), 10, (0, 0.55f), (0.8f, 0.55f), (0.48f, 0.62f), (0.48f, 0.85f),
            (0.52f, 1.4f), (0, 1.4f));
    });

    /// <summary>
    /// Snow starts in band 1 on odd stripes and in band 2 on even ones, since band + stripe % 2
    /// must reach 2. That gives a jagged snow line, with bare rock in band 0 all round.
    /// </summary>
    public static GameObject Mountain(float radius, float height) => Shapes.Draw("Mountain", pen =>
        pen.Matt().Lathe(new Paint((stripe, band) => band + stripe % 2 >= 2 ? White : Tin.Pale(0.3f + 0.12f * (stripe % 2)), 10), 10,
            (radius, 0), (radius * 0.62f, height * 0.48f), (radius * 0.48f, height * 0.62f),
                (radius * 0.14f, height * 0.94f), (0, height)));

    /// <summary>4.5 m tall.</summary>
    public static GameObject Crystals(Color color) => Shapes.Draw("Crystals", pen =>
    {
        var facets = Paint.Stripes(color, color.Pale(0.45f), 6);
        // The foot starts below the origin, which helps to bury the base of the tilted shards.
        void Shard(Pen at, float size) => at.Scaled(size).Glowing(0.6f).Shiny(1).Lathe(facets, 6, (0.5f, -0.2f), (0.8f, 3.3f), (0, 4.5f));
        Shard(pen, 1);
        // Three smaller shards lean by 28 degrees, with sizes 0.5, 0.6 and 0.7.
        foreach (var (side, i) in pen.Ring(3, 0.5f)) Shard(side.Rotated(28, 0, 0), 0.5f + 0.1f * i);
    });

    /// <summary>Centred on its origin.</summary>
    public static GameObject Snowflake(Color color) => Shapes.Draw("Snowflake", pen =>
    {
        for (int i = 0; i < 6; i++)
        {
            // Six arms, 60 degrees apart, turn about z, so the flake stands upright and faces
            // along z.
            var arm = pen.Glowing(0.5f).Rotated(0, 0, 60 * i);
            arm.Block(new(0.4f, 3.2f, 0.3f), color.Pale(0.2f));
            foreach (var side in arm.BothSides()) side.At(0, 1.7f, 0).Rotated(0, 0, 50).Block(new(0.3f, 1.1f, 0.25f), color.Pale(0.45f));
        }
    });
}
