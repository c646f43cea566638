/*
 * Assembles landmarks whose colours come from the fixed palette and not from a world's theme. Each
 * method returns a new object for its caller to place, and nothing is shared between calls. The
 * drawn parts come from pens whose moves, turns and scales chain from left to right, so the order
 * within a chain matters. The wall and the portal add colliders to their drawings and go on the
 * zone layer, while the paw print is only a drawing.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>The pieces of the course that look the same in every world.</summary>
internal static class CourseFixtures
{
    /// <summary>Read from the pad before the stage.</summary>
    public static GameObject StageSign(int number, string title, string advice) =>
        Signs.Sign(Ui.Plate(340, 116, 28, Glaze.Plain,
                Ui.Label(title, 40, 300).Moved(0, 19),
                Ui.Label(advice, 26, 316).Moved(0, -24),
                Ui.Disc(62, Glaze.Reward.Face, Ui.Line).Moved(-156, 62).With(Ui.Label($"{number}", 36, 56))))
            .FacingCamera().SeenUpTo(26).GoneWithin(8.3f).Scaled(1.2f);

    /// <summary>Hangs over the next pad, pointing down at it.</summary>
    public static GameObject Arrow() => new("Arrow")
    {
        Shapes.Draw("Arrow", pen => pen.Rotated(0, 0, 180).Glowing(0.6f).Shiny()
            .Extrude(Outlines.Arrow(2, 1.9f), 0.45f, Yellow, 0.1f, White))
            .Shadowless().At(0, 7, 0).Bobbing(height: 0.35f, seconds: 1.3f).Spinning(new(0, 80, 0)),
    };

    /// <summary>
    /// Lies flat with its toes towards +z, and covers about -0.63 to 0.74 of the size along z.
    /// </summary>
    public static GameObject PawPrint(float size) => Shapes.Draw("Paw print", pen =>
    {
        // The move comes before the scaling, so the lift off the ground stays 0.03 at any size,
        // while the shift back has to be multiplied by hand.
        var paint = pen.At(0, 0.03f, -0.2f * size).Scaled(size).Matt();
        paint.Scaled(1, 1, 0.85f).Disc(0.5f, Plum.Pale(0.2f), sides: 14);
        // Turning before moving swings the toes around the pad's middle. At 36 degrees apart their
        // centres are 0.48 from each other, so discs of radius 0.2 do not touch.
        foreach (float yaw in (float[])[-54, -18, 18, 54]) paint.Turned(yaw).At(0, 0, 0.78f).Disc(0.2f, Plum.Pale(0.2f), sides: 10);
    });

    /// <summary>Too tall even for the big, with a door that only the small fit through. The camera looks through it.</summary>
    public static GameObject CheeseWall()
    {
        // Wing is what remains on either side of the door: (6 - 1.25) / 2 = 2.375.
        const float Width = 6, Height = 4.6f, Depth = 1.2f, Door = 1.25f, Wing = (Width - Door) / 2;
        static GameObject Cheese(Vector3 size) =>
            Shapes.Draw("Cheese", Hull.Block(size), pen => pen.Glowing(0.6f).Block(size, Yellow)).OnLayer(GameLayers.Zone);
        // Three blocks leave the doorway open. The wings are centred 1.81 out, so they run from
        // 0.625 to 3, and they start 0.6 below the origin and end at 1.25, just where the block
        // above the door begins.
        return new GameObject("Cheese wall")
        {
            Cheese(new(Wing, Door + 0.6f, Depth)).At((Door + Wing) / 2, -0.6f, 0),
            Cheese(new(Wing, Door + 0.6f, Depth)).At(-(Door + Wing) / 2, -0.6f, 0),
            Cheese(new(Width, Height - Door, Depth)).At(0, Door, 0),
        }.Solid().With(new SeeThrough(), Shapes.Draw("Holes", pen =>
        {
            // X and Y place a hole on the face, and Z is its size, not a depth. The holes are
            // shallow domes laid on the surface, so the colliders stay whole.
            Vector3[] holes = [new(-2, 3.5f, 0.6f), new(0.3f, 3.7f, 0.4f), new(1.9f, 2.9f, 0.7f), new(-0.9f, 2.4f, 0.35f),
                new(-2.1f, 0.9f, 0.5f), new(2, 0.6f, 0.4f)];
            foreach (var face in (Pen[])[pen, pen.Turned(180)])
            {
                foreach (var hole in holes) face.At(hole.X, hole.Y, Depth / 2).Dome(new(hole.Z, hole.Z, 0.03f), Brass.Deep(0.18f));
                // The angle runs from -40 to 220 degrees, so the trim starts low on one side of
                // the door, passes over the top and ends equally low on the other.
                face.At(0, Door * 0.5f, Depth / 2)
                    .Tube(t => new(Maths.Cos(t * 260 - 40) * 0.82f, Maths.Sin(t * 260 - 40) * 0.82f, 0), 0.2f, Pink);
                foreach (var ear in face.BothSides()) ear.At(0.7f, 1.65f, Depth / 2).Dome(new(0.42f, 0.42f, 0.15f), Pink);
            }
        }));
    }

    /// <summary>A ring with a whirl in it, standing on its origin.</summary>
    public static GameObject Portal()
    {
        const float Radius = 2.6f;
        // Puts the ring's lowest point 0.3 under the origin, so that it looks sunk into the floor.
        var middle = Vector3.Up * (Radius - 0.3f);
        return new GameObject("Portal")
        {
            new BoxCollider { Size = new(Radius * 1.7f, 2 * Radius, 0.6f), Center = middle, IsTrigger = true },
            new EasyObby_Portal(),
            Shapes.Draw("Ring", pen =>
            {
                var ring = pen.Rotated(90, 0, 0).Shiny();
                ring.Torus(Radius, 0.34f, Brass, sides: 28, tubeSides: 8);
                // An even number of bulbs keeps white and pink alternating where the ring closes.
                foreach (var (bulb, i) in ring.Ring(14, Radius))
                {
                    bulb.At(0, -0.3f, 0).Glowing().Ball(0.17f, i % 2 == 0 ? White : Pink, sides: 6);
                }

                pen.At(0, Radius + 0.9f, 0).Glowing(0.5f).Star(0.95f, 0.4f, Yellow);
            }).At(middle),
            Shapes.Draw("Whirl", pen =>
            {
                Color[] arms = [Violet, Blue, Mint, White];
                // Each arm is 3 stripes wide and moves on by one stripe per band, which bends it
                // into a spiral: stripe 2 is violet in band 0 and blue in band 1. The 36 stripes
                // make 12 arms, a multiple of the 4 colours, so the pattern meets itself without a
                // seam.
                var whirl =
                    new Paint((stripe, band) => arms[(stripe + band) / 3 % arms.Length].Pale(0.75f - band * 0.09f), StripeCount: 36);
                foreach (float pitch in (float[])[90, -90]) pen.Rotated(pitch, 0, 0).Glowing().Disc(Radius, whirl, bands: 9, sides: 36);
            }).At(middle).Spinning(new(0, 0, 110)),
            new GameObject("Sparkles")
            {
                new ParticleEmitter
                {
                    Shape = ParticleShape.Star,
                    Colors = [White, Yellow, Mint, Pink],
                    Rate = 18,
                    Area = new(2 * Radius, 2 * Radius, 0),
                    Direction = Vector3.Back,
                    Spread = 40,
                    Size = new(0.2f, 0.45f),
                    Lifetime = new(1, 1.8f),
                },
            }.At(middle),
        }.OnLayer(GameLayers.Zone);
    }
}
