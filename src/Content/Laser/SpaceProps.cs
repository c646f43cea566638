/*
 * Models stage props in code: a method either draws into the pen that Shapes.Draw hands it, or
 * nests several such drawings in one GameObject. Calls on a pen such as At, Rotated and Glowing
 * give a new pen and leave the old one as it was, so a base pen can be reused for each detail.
 * Parts that move are drawn as objects of their own, because the motion is put on the object and
 * not on the pen. Loudspeaker and Searchlight take their timing from Laser.BeatSeconds.
 */
using static Content.Palette;

namespace Content;

/// <summary>The furniture of a disco in outer space. Like other props, each stands on its origin and faces +z.</summary>
internal static class SpaceProps
{
    public const float StandHeight = 0.9f;

    /// <summary>8.5 m tall.</summary>
    public static GameObject Rocket(Color color) => Shapes.Draw("Rocket", Hull.Cylinder(1.5f, 7), pen =>
    {
        var tin = pen.Shiny().Glowing(0.2f);
        // Each pair is a radius and a height, from the foot up, and the last radius of 0 closes
        // the nose. Eight pairs make seven bands, one for each colour listed, so a new pair needs
        // a new colour.
        tin.Lathe(Paint.Bands(Brass, color, Cream, Cream, Cream, color, color), 14,
            (0.9f, 0.5f), (0.8f, 1.1f), (1.25f, 1.9f), (1.5f, 3.4f), (1.45f, 4.8f), (1.15f, 6.1f), (0.65f, 7.2f), (0, 8));
        tin.At(0, 8.1f, 0).Glowing().Ball(0.3f, Yellow, 8);
        // The porthole looks along +z. At height 4.4 the hull is about 1.46 in radius, so a ring
        // at 1.42 is partly sunk into it and shows no gap.
        tin.At(0, 4.4f, 1.42f).Rotated(90, 0, 0).Torus(0.58f, 0.14f, Brass, 12, 5);
        tin.At(0, 4.4f, 1.4f).Glowing().Dome(new(0.55f, 0.55f, 0.22f), Blue.Pale(0.6f));
        // The turn of 45 puts the fins on the diagonals, clear of the porthole. The ring has no
        // radius, as the outline's own x already carries each fin out from the axis.
        foreach (var (fin, _) in tin.Turned(45).Ring(4, 0))
        {
            fin.Extrude([new(1, 1.4f), new(2.1f, 0), new(2.4f, 0), new(2.3f, 1.8f), new(1.3f, 3.3f)], depth: 0.28f, color);
        }
    });

    /// <summary>A half circle of bulbs and stars about the origin.</summary>
    public static GameObject Marquee(float radius, Color color) => Shapes.Draw("Marquee", pen =>
    {
        const int Bulbs = 14;
        // Stands up what is drawn flat, so that yaw 0 points to the top of the arch. The sweep to
        // 100 on both sides goes past a half circle and takes the ends below the origin, by about
        // 1.7 at a radius of 10.
        var arch = pen.Rotated(-90, 0, 0);
        arch.Shiny().Glowing(0.4f).Torus(radius, 0.5f, Paint.Stripes(color, Cream, Bulbs), Bulbs, from: -100, to: 100);
        arch.Glowing().Torus(radius - 0.9f, 0.12f, Pink.Pale(0.2f), 20, 4, from: -100, to: 100);
        for (int i = 0; i < Bulbs; i++)
        {
            arch.Glowing().Sheet(i % 2 == 0 ? Ink : Color.Lerp(Ink, Tin, 0.5f), Vector3.Zero, Rim(i), Rim(i + 1));
        }

        // One more bulb than there are rays, to close both ends: the angle runs from -90 through 0
        // at i = 7 to 90. Stars go on odd steps only, which leaves the ends bare and puts one at
        // the very top.
        for (int i = 0; i <= Bulbs; i++)
        {
            var spoke = pen.Rotated(0, 0, 180f * i / Bulbs - 90).Glowing();
            spoke.At(0, radius, -0.5f).Ball(0.24f, Yellow.Pale(0.6f), 7);
            if (i % 2 == 1) spoke.At(0, radius + 1.2f, 0).Star(0.75f, 0.4f, Yellow);
        }

        // Must span the same 200 degrees as the torus, or the rays would not meet the arch: ray 0
        // is at -100 and ray 14 at 100.
        Vector3 Rim(int ray) => Vector3.FromYaw(200f * ray / Bulbs - 100) * radius;
    }).Shadowless();

    /// <summary>It thumps.</summary>
    public static GameObject Loudspeaker(Color color) => new("Loudspeaker")
    {
        Shapes.Block(new(2.4f, 3.8f, 1.8f), color.Deep(0.35f), rounding: 0.25f),
        Shapes.Draw("Cones", pen =>
        {
            // The cones sit at z 0.98, which is 0.08 ahead of a cabinet face at 0.9. That is a
            // little more than their drift of 0.07, so keep the two numbers in step.
            foreach (var (height, radius) in ((float, float)[])[(1.35f, 0.88f), (2.95f, 0.5f)])
            {
                var cone = pen.At(0, height, 0.98f);
                cone.Glowing().Rotated(90, 0, 0).Torus(radius, 0.1f, Mint, 14, 4);
                cone.Dome(new(radius, radius, 0.04f), Ink, 14);
                cone.Shiny().Dome(new(radius * 0.35f), Cream, 8);
            }
        }).Shadowless().Drifting(new(0, 0, 0.07f), Laser.BeatSeconds),
    };

    /// <summary>A desk with two turning records.</summary>
    public static GameObject Decks(Color color) => new("Decks")
    {
        Shapes.Draw("Desk", pen =>
        {
            pen.Shiny().Glowing(0.3f).Block(new(4.6f, 0.9f, 1.6f), color, rounding: 0.15f, top: Cream);
            // Five stars from x -1.7 to 1.7, set 0.02 ahead of the desk's front at 0.8 so that
            // they are not buried in it.
            for (int i = -2; i <= 2; i++) pen.At(i * 0.85f, 0.45f, 0.82f).Glowing().Star(0.3f, 0.12f, Cream);
        }),
        Record(Pink).At(-1.3f, 0.93f, 0),
        Record(Mint).At(1.3f, 0.93f, 0),
    };

    /// <summary>A lamp whose pale shaft sweeps the sky.</summary>
    public static GameObject Searchlight(Color color) => new GameObject("Searchlight")
    {
        Shapes.Draw("Lamp", pen => pen.Shiny().Drum(0.6f, 1.1f, Brass, 10)),
        Shapes.Draw("Shaft", pen => pen.Lathe(color, 10, (0.4f, 1), (1.9f, 60)))
            .MadeOf(new() { Color = White.WithAlpha(0.22f), Unlit = true }),
    }.Shadowless().Swaying(new(0, 0, 20), Laser.BeatSeconds * 16);

    /// <summary>A striped bench, running along z.</summary>
    public static GameObject Stand(float length, Color color) => Shapes.Draw("Stand", Hull.Block(new(2.2f, StandHeight, length)), pen =>
    {
        // Setting the lowest bit makes the count odd, so both ends get the full colour, and a
        // bench shorter than 1 still gets a plank. A length of 6.5 gives 7 planks of about 0.93
        // each.
        int planks = (int)length | 1;
        for (int i = 0; i < planks; i++)
        {
            pen.At(0, 0, length * ((i + 0.5f) / planks - 0.5f)).Glowing(0.25f)
                .Block(new(2.2f, StandHeight, length / planks), i % 2 == 0 ? color : color.Pale(0.5f));
        }
    });

    /// <summary>Glowing stars strewn over a ring of ground.</summary>
    public static GameObject Stardust(float inner, float outer, int count) => Shapes.Draw("Stardust", pen =>
    {
        // Seeded by the count, so the same arguments strew the same stars each time, and another
        // count changes the whole pattern.
        var rng = new Rng(count);
        for (int i = 0; i < count; i++)
        {
            // Steps of 137.5 degrees, the golden angle, keep the stars from lining up in spokes,
            // while the random distance hides the spiral.
            var spot = pen.At(Vector3.FromYaw(i * 137.5f) * rng.Range(inner, outer)).Rotated(90, i * 50, 0).Glowing(0.8f);
            spot.Star(rng.Range(0.25f, 0.5f), 0.12f, i % 3 == 0 ? Mint : Yellow.Pale());
        }
    }).Shadowless();

    public static GameObject PlanetOnPole(Color color, Color ring) => new("Planet on a pole")
    {
        Props.Pole(color, height: 3.4f),
        Props.Planet(1.5f, color, ring).At(0, 4.6f, 0),
    };

    /// <summary>To go on the owl's head.</summary>
    public static GameObject Headphones() => Shapes.Draw("Headphones", pen =>
    {
        // The scale comes before the rotation so that it lowers the band's height, from 1.17 to
        // about 0.94. After the rotation it would squash the tube's thickness instead.
        pen.Scaled(1, 0.8f, 1).Rotated(-90, 0, 0).Shiny().Torus(1.17f, 0.08f, Cream, 14, from: -90, to: 90);
        foreach (var side in pen.BothSides()) side.At(1.1f, -0.05f, 0).Shiny().Glowing(0.5f).Ball(new Vector3(0.26f, 0.44f, 0.44f), Mint);
    });

    private static GameObject Record(Color label) => Shapes.Draw("Record", pen =>
    {
        // The hole is exactly as wide as the label, because both discs lie at one height and would
        // flicker where they overlapped. The stripes let the turning be seen.
        pen.Shiny().Disc(0.72f, Paint.Stripes(Ink, Plum, 6), hole: 0.28f, sides: 18);
        pen.Glowing().Disc(0.28f, label, sides: 18);
    }).Shadowless().Spinning(new(0, 200, 0));
}
