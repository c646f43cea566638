/*
 * Builds a clockwork owl as a tree of objects, each with a mesh drawn by a pen. Parts that move or
 * change colour by themselves are objects of their own, and whatever is fixed to them is drawn
 * into their mesh. The constructor hands each drawing to Shapes.Draw, which keeps it as a recipe
 * to run again at other detail, so a drawing should depend only on its pen and fixed values.
 */
using static Content.Palette;

namespace Content;

/// <summary>The giant clockwork owl. At scale 1 it is 3.9 m tall, stands on its origin and faces +z.</summary>
public sealed class Owl
{
    public static readonly Color CalmEyes = Color.Hex(0x5CF08A);

    private static readonly Color Plumage = Color.Hex(0x9A6CF0);
    private static readonly Color DarkPlumage = Color.Hex(0x7450D2);

    public Owl()
    {
        var eyes = Shapes.Draw("Eyes", DrawIrises).MadeOf(new() { Color = CalmEyes, Glow = 0.85f }).Shadowless();
        Eyes = eyes.Require<MeshRenderer>();
        // The head's ball reaches 0.8 down from 2.5, to 1.7, and the body's top is at 2.2. That
        // overlap leaves no gap at the neck when the head turns.
        Head = new GameObject("Head")
        {
            Shapes.Draw("Face", DrawFace),
            eyes,
            Shapes.Draw("Key", DrawKey).At(0, 0.72f, 0).Spinning(new(0, 50, 0)),
        }.At(0, 2.5f, 0);

        Root = new GameObject("Owl")
        {
            Shapes.Draw("Body", Hull.Cylinder(1, 3.2f), DrawBody),
            Shapes.Draw("Cog", pen => pen.Shiny().Gear(0.5f, 0.15f, Brass, teeth: 12)).At(0, 1.03f, 0.885f).Spinning(new(0, 0, 12)),
            Wing(1),
            Wing(-1),
            Head,
        }.Coarsened(new Coarsening(0.65f, 24), new Coarsening(0.4f, 50));
    }

    /// <summary>The whole owl, to place in a scene. It moves, so keep it out of merged scenery.</summary>
    public GameObject Root { get; }

    /// <summary>Turns about y on the collar; unturned it looks the way the body does.</summary>
    public GameObject Head { get; }

    /// <summary>The glowing irises, which take the colour of this renderer's material.</summary>
    public MeshRenderer Eyes { get; }

    private static void DrawBody(Pen pen)
    {
        Vector3 radii = new(1.02f, 1.08f, 0.9f);
        var tin = pen.Shiny(0.55f);
        var body = tin.At(0, 1.12f, 0);
        body.Ball(radii, Plumage, 26);
        // A belly patch on the body's ball: v runs from its middle to its rim. Surface does not
        // scale its columns by detail, hence pen.Sides. The spot must stay within length 1 or the
        // square root gives NaN; it gets to 0.75 at the lowest point. The factor 1.02 lifts the
        // patch clear of the plumage.
        body.Surface(pen.Sides(28), 5, Sand.Pale(0.3f), (u, v) =>
        {
            var spot = new Vector2(Pen.Around(u).X * v * 0.69f, Pen.Around(u).Z * v * 0.66f - 0.09f);
            var direction = new Vector3(spot, MathF.Sqrt(1 - spot.LengthSquared()));
            return (direction * radii * 1.02f, direction / radii);
        });
        DrawClock(tin.At(0, 1.03f, 0.93f));
        tin.At(0, 1.86f, 0).Torus(0.72f, 0.1f, Brass, 24);
        // Each pass draws one tail feather, fanned by 25°, and one toe of each foot. Toe tips are
        // 0.09 up with radius 0.09, so they just touch the ground.
        for (var i = -1; i <= 1; i++)
        {
            tin.At(0, 0.6f, -0.7f).Rotated(-115, i * 25, 0).At(0, 0.3f, 0)
                .Ball(new Vector3(0.2f, 0.45f, 0.1f), i == 0 ? Teal : DarkPlumage, 9);
            foreach (var side in tin.BothSides())
            {
                side.Capsule(new(0.42f, 0.14f, 0.4f), new(0.42f + i * 0.17f, 0.09f, 0.76f), 0.1f, 0.09f, Brass, 8);
            }
        }
    }

    private static void DrawClock(Pen pen)
    {
        pen.At(0, 0, 0.035f).Dome(new(0.35f, 0.35f, 0.04f), White, 20);
        for (var hour = 0; hour < 12; hour++)
        {
            // Turning before moving puts each mark on a circle. At 0.28 out the dial's dome is
            // about 0.059 forward, so 0.06 sets the marks on its skin.
            pen.Rotated(0, 0, hour * 30).At(0, 0.28f, 0.06f).Dome(new(hour % 3 == 0 ? 0.028f : 0.016f), DarkPlumage, 6);
        }

        var hands = pen.At(0, 0, 0.09f);
        hands.Capsule(Vector3.Zero, new(0.16f, 0.15f, 0), 0.025f, 0.014f, Ink, 6);
        hands.Capsule(Vector3.Zero, new(-0.12f, 0.09f, 0), 0.028f, 0.02f, Red, 6);
        hands.Ball(0.045f, Brass, 8);
    }

    /// <summary>
    /// Side is 1 or -1 and mirrors both the drawing and its place. The origin is the shoulder,
    /// where all four feathers meet.
    /// </summary>
    private static GameObject Wing(int side) => Shapes.Draw("Wing", pen =>
    {
        var wing = pen.Scaled(side, 1, 1).Shiny(0.55f);
        for (var i = 0; i < 4; i++)
        {
            var feather = wing.At(0, 0, -i * 0.08f).Rotated(0, -11, 16 + i * 17);
            feather.At(0, -0.52f, 0).Ball(new Vector3(0.2f, 0.6f + i * 0.02f, 0.11f), i % 2 == 0 ? DarkPlumage : Teal);
            feather.At(0, -0.88f, 0.07f).Dome(new(0.045f), Brass, 6);
        }

        var hinge = wing.At(0.02f, -0.04f, 0.14f).Turned(17);
        hinge.Gear(0.21f, 0.1f, Brass, teeth: 8);
        hinge.At(0, 0, 0.05f).Dome(new(0.08f), Red, 8);
    }).At(side * 0.86f, 1.62f, 0.28f).Swaying(new(0, 0, 5), seconds: 3.2f);

    private static void DrawFace(Pen pen)
    {
        var tin = pen.Shiny(0.55f);
        tin.Ball(new Vector3(1.1f, 0.8f, 0.88f), Plumage, 28);
        // The profile's tip is at +y, and 154° about x swings it down and forwards as a beak.
        tin.At(0, -0.1f, 0.88f).Rotated(154, 0, 0).Lathe(Orange, 10, (0, -0.1f), (0.12f, -0.05f), (0.16f, 0.06f), (0.1f, 0.24f), (0, 0.4f));
        foreach (var side in tin.BothSides())
        {
            // Layers must keep their order in z: the eyeball ends at 0.2, the irises' own mesh at
            // 0.25, the pupil at 0.28 and the glint at 0.285. The brass ring's inner edge, 0.305,
            // covers the iris rim at 0.34.
            var eye = EyeSocket(side);
            eye.Ball(new Vector3(0.55f, 0.54f, 0.2f), Cream, 20);
            eye.At(0, 0, 0.16f).Rotated(90, 0, 0).Torus(0.36f, 0.055f, Brass, 22);
            eye.At(-0.03f, 0, 0.22f).Dome(new(0.19f, 0.2f, 0.06f), Ink, 18);
            eye.At(0.04f, 0.1f, 0.265f).Glowing().Dome(new(0.07f, 0.07f, 0.02f), White, 10);
            side.Capsule(new(0.17f, 0.52f, 0.8f), new(0.7f, 0.62f, 0.64f), 0.055f, 0.085f, DarkPlumage, 8);
            for (var i = 0; i < 3; i++)
            {
                side.At(0.6f, 0.5f, 0.3f - i * 0.06f).Rotated(0, 0, -32 - i * 19).At(0, 0.28f, 0)
                    .Ball(new Vector3(0.14f, 0.44f - i * 0.03f, 0.11f), i == 1 ? Teal : DarkPlumage, 10);
            }

            // Feathers and a cog on the back of the head, which is all that the runners see of it on green.
            side.OnBall(new(1.1f, 0.8f, 0.88f), yaw: 145, pitch: -8, sunk: 0.03f).Dome(new(0.17f, 0.3f, 0.08f), DarkPlumage, 10);
        }

        tin.At(0, 0.05f, -0.87f).Gear(0.28f, 0.12f, Brass, teeth: 8);
        tin.At(0, 0.05f, -0.92f).Turned(180).Dome(new(0.11f), Teal, 8);
    }

    private static void DrawIrises(Pen pen) =>
        Array.ForEach(pen.BothSides(), side => EyeSocket(side).At(0, 0, 0.15f).Dome(new(0.34f, 0.34f, 0.1f), White, 22));

    private static void DrawKey(Pen pen)
    {
        pen.Shiny().Post(0.05f, 0.45f, Brass, 8);
        // Each ring reaches 0.213 from its centre at 0.195, so the two overlap at the post and
        // make one handle.
        Array.ForEach(pen.Shiny().BothSides(), side => side.At(0.195f, 0.5f, 0).Rotated(90, 0, 0).Torus(0.155f, 0.058f, Brass, 14));
    }

    /// <summary>
    /// The face and the irises are separate meshes, and both start from here so that they stay
    /// lined up.
    /// </summary>
    private static Pen EyeSocket(Pen side) => side.At(0.44f, 0.02f, 0.66f).Turned(17);
}
