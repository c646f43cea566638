/*
 * Builds trees, flowers, mushrooms and rocks, mostly from overlapping balls, lathed profiles and
 * small sheets. Several are drawn at unit size on a scaled pen, so a single factor resizes the
 * whole plant. Optional colours are nullable and filled in with ??, since a palette field is not a
 * compile-time constant and cannot be a default argument. Daisies alone uses random numbers, from
 * a seed that the caller may give.
 */
using static Content.Palette;

namespace Content;

public static partial class Props
{
    /// <summary>A round-headed tree, 5 m tall.</summary>
    public static GameObject Tree(Color? leaves = null) => Shapes.Draw("Tree", Hull.Cylinder(0.4f, 3), pen =>
    {
        var color = leaves ?? Leaf;
        var crown = pen.Shiny(0.05f);
        // The trunk ends at 2.6, inside the main ball, which reaches down to 2.1, so its open top
        // is hidden.
        pen.Matt().Lathe(Wood, 8, (0.5f, 0), (0.3f, 0.5f), (0.24f, 2.6f));
        crown.At(0, 3.6f, 0).Ball(1.5f, color, 13);
        crown.At(1.1f, 2.9f, 0.3f).Ball(1, color.Pale(0.15f), 10);
        crown.At(-1.05f, 3, -0.2f).Ball(1.05f, color.Deep(0.08f), 10);
    });

    /// <summary>5 m tall.</summary>
    public static GameObject Pine(Color? needles = null) => Shapes.Draw("Pine", Hull.Cylinder(0.5f, 4), pen =>
    {
        pen.Matt().Post(0.25f, 1.2f, Chocolate);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each cone starts 1.1 above the last but is 2 tall, so the tiers overlap by 0.9 and
            // the top one ends at 5.1. Radii shrink from 1.6 to 0.84, and higher tiers are paler.
            pen.At(0, 0.9f + tier * 1.1f, 0).Shiny(0.05f).Cone(1.6f - tier * 0.38f, 2, (needles ?? LeafDark).Pale(tier * 0.1f));
        }
    });

    /// <summary>7 m tall, leaning to +x.</summary>
    public static GameObject Palm() => Shapes.Draw("Palm", pen =>
    {
        // The square of t bends the trunk more towards the top. At t = 1 it ends at (1.3, 6.5),
        // where the crown is placed; move one and the other must follow.
        pen.Tube(t => new(t * t * 1.3f, t * 6.5f, 0), 0.32f, Paint.Bands(Wood, Wood.Deep()), steps: 6);
        var crown = pen.At(1.3f, 6.5f, 0);
        foreach (var (frond, i) in crown.Ring(6, 0.2f))
        {
            // Tilting before moving out makes a frond swing from its inner end. Steep dark fronds
            // alternate with raised light ones, and six, being even, keep the alternation whole
            // round the ring.
            frond.Rotated(i % 2 == 0 ? 22 : -4, 0, 0).At(0, 0, 1.5f)
                .Ball(new Vector3(0.65f, 0.2f, 1.8f), i % 2 == 0 ? LeafDark : Leaf, sides: 7);
        }

        crown.At(0, -0.4f, 0.35f).Ball(0.36f, Chocolate, sides: 6);
    });

    /// <summary>
    /// The hull's ball, of radius size and centre 0.4 × size, matches the main ball of leaves; the
    /// two smaller balls stick out of it.
    /// </summary>
    public static GameObject Bush(float size = 1, Color? leaves = null) => Shapes.Draw("Bush", Hull.Ball(size, size * 0.4f), pen =>
    {
        var color = leaves ?? Leaf;
        var bush = pen.Scaled(size).Shiny(0.05f);
        bush.At(0, 0.4f, 0).Ball(1, color, 11);
        bush.At(0.9f, 0.2f, 0.2f).Ball(0.68f, color.Pale(0.1f), 9);
        bush.At(-0.8f, 0.15f, 0.3f).Ball(0.6f, color.Deep(0.06f), 9);
    });

    /// <summary>A daisy on a stalk, looking up and forward.</summary>
    public static GameObject Flower(Color petals, float height = 1.2f) => Shapes.Draw("Flower", pen =>
    {
        var plant = pen.Scaled(height);
        plant.Post(0.03f, 1, LeafDark, 4);
        plant.Sheet(Leaf, new(0, 0.2f, 0), new(0.25f, 0.28f, 0.05f), new(0.36f, 0.52f, 0), new(0.1f, 0.44f, -0.05f));
        var head = plant.At(0, 1, 0.03f).Rotated(55, 0, 0);
        // Yellow petals would hide a yellow middle, so they get a chocolate one.
        head.Ball(new Vector3(0.12f, 0.08f, 0.12f), petals == Yellow ? Chocolate : Yellow, 7);
        foreach (var (petal, _) in head.Ring(6, 0.22f))
        {
            petal.Ball(new Vector3(0.1f, 0.035f, 0.15f), petals, 6);
        }
    });

    /// <summary>Flat daisies strewn over a lawn that is centred on the origin.</summary>
    public static GameObject Daisies(float width, float depth, int count, int seed = 1) => Shapes.Draw("Daisies", pen =>
    {
        var rng = new Rng(seed);
        for (var i = 0; i < count; i++)
        {
            // Range spans the full width either way and is then halved, which keeps positions
            // within half the lawn of the centre. Each daisy draws two numbers, x before z, so
            // swapping or adding draws moves the flowers of every seed.
            var daisy = pen.At(rng.Range(-width, width) / 2, 0.02f, rng.Range(-depth, depth) / 2).Turned(i * 31).Matt();
            // Lies 0.01 above the petals, which it overlaps, so that it shows on top.
            daisy.At(0, 0.01f, 0).Disc(0.07f, Yellow, sides: 5);
            foreach (var (petal, _) in daisy.Ring(5, 0.12f))
            {
                petal.Disc(0.08f, i % 3 == 0 ? Pink.Pale() : White, sides: 5);
            }
        }
    }).Shadowless();

    /// <summary>A spotted toadstool whose cap is flat enough to stand on at its full height.</summary>
    public static GameObject Mushroom(Color cap, float radius = 1, float height = 1.5f) => Shapes.Draw("Mushroom", pen =>
    {
        // The cap's profile is 0.45 radii high, so starting it that far down puts its top exactly
        // at the height asked for: 1.05 + 0.45 = 1.5 by default.
        var underside = height - radius * 0.45f;
        pen.Lathe(Cream, 10, (radius * 0.38f, 0), (radius * 0.26f, underside));
        var top = pen.At(0, underside, 0).Scaled(radius).Shiny(0.5f);
        // Band 0 is the first stretch of the profile, the flat underside out to 0.92, and is
        // painted as sand; the bands above it take the cap's colour.
        top.Lathe(new((_, band) => band == 0 ? Sand : cap), 18, (0, 0), (0.92f, 0), (1, 0.1f), (0.9f, 0.3f), (0.62f, 0.43f), (0, 0.45f));
        foreach (var (spot, _) in top.At(0, 0.35f, 0).Ring(6, 0.77f))
        {
            // The cap falls about 25° from level where the ring of spots lies, so a tilt of 65°
            // from upright lays each spot flat on it.
            spot.Rotated(-65, 0, 0).Dome(new(0.14f, 0.13f, 0.05f), Cream, 9);
        }
    });

    /// <summary>
    /// The hull's radius, 0.7 × size, is half the long side of the larger stone; the smaller stone
    /// beside it reaches further out.
    /// </summary>
    public static GameObject Rock(float size = 1, Color? color = null) => Shapes.Draw("Rock", Hull.Ball(size * 0.7f, size * 0.2f), pen =>
    {
        var stone = color ?? Violet.Pale(0.55f);
        pen.Scaled(size).Matt().Rotated(10, 20, 8).Box(new(1.4f, 1.2f, 1.1f), stone, 0.35f);
        pen.Scaled(size).Matt().At(0.8f, 0, 0.3f).Rotated(-10, 50, 0).Box(new(0.7f), stone.Deep(0.08f), 0.2f);
    });
}
