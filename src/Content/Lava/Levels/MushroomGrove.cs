/*
 * Builds a dusk level whose two ways climb from low toadstools at z = -9.5 to the wide cap at the
 * summit, 14.4 up. Ways strings footings into legs, while the other overrides supply scenery.
 * Route caps, giant toadstools and souvenirs all come from Toadstool, whose origin is the top of
 * the cap, so one placed at y equal to its height has its foot on the ground. DrawCap draws a cap
 * of radius 1 for callers to scale, and the cottage borrows it as a roof.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>From cap to cap at dusk, by a toadstool that shoots up or by puffballs that burst.</summary>
internal sealed class MushroomGrove : LavaLevel
{
    private static readonly Color[] Caps = [Pink, Teal, Violet, Blue, Mint];

    public override string Title => "Mushroom Grove";
    public override bool IsReward => true;
    protected override Sky Sky => Skies.Dusk;
    protected override (int, float) Seconds => (7, 22);
    protected override Vector3 Summit => new(0, 14.4f, 9);
    protected override Caldera Caldera => new(Plum.Pale(0.1f), Violet);
    protected override float ViewBearing => -8;
    protected override float Skyline => 21;

    /// <summary>
    /// Each inner array is one way, in climbing order. A ride moves a whole toadstool, so its
    /// height must cover the end point: the first is 8.4 tall and stops at 8.3, with 4.7 of its
    /// stalk below ground while the cap waits at 3.7.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Hops(Step, (-3.5f, 1.1f, -9.5f), (-7.2f, 2.3f, -8), (-10.5f, 3.5f, -5.5f)),
            Ride(Toadstool(1.6f, 8.4f, Yellow), new(-12, 3.7f, -2.1f), new(-12, 8.3f, -2.1f), seconds: 1.8f),
            Hops(Step, (-12.2f, 8.6f, 1.6f), (-13.4f, 9.8f, 5.4f), (-11.8f, 11, 9), (-8.6f, 12.2f, 6.8f), (-5.9f, 13.3f, 9.6f)),
        ],
        [
            Hops((index, top) => Step(index + 3, top), (3.5f, 1.1f, -9.5f), (5.2f, 2.3f, -5.9f), (2.2f, 3.5f, -3.2f)),
            Hops(Puffball, (5.1f, 4.7f, -0.9f), (8.6f, 5.9f, -1.2f)),
            Hops(Step, (12, 7.1f, 0.6f)),
            Ride(Toadstool(1.6f, 11, Yellow), new(12.8f, 7.3f, 4.2f), new(12.8f, 10.8f, 4.2f), seconds: 1.6f),
            Hops((index, top) => Step(index + 1, top), (11.6f, 11, 7.8f)),
            Hops(Puffball, (8.7f, 12.1f, 10), (5.7f, 13.3f, 8.2f)),
        ],
    ];

    protected override GameObject Ground() => new("Moss")
    {
        Props.Island(IslandRadius, Teal.Deep(0.25f)).Solid(),
        Shapes.Draw("Glowing moss", pen =>
        {
            var rng = new Rng(8);
            for (int i = 0; i < 60; i++)
            {
                // A turn of 137.5 degrees per disc and a distance growing with the square root of
                // i spread the discs evenly, out to about 23. Each lies 0.0005 above the last so
                // that overlapping discs don't flicker.
                pen.At(0, 0.02f + i * 0.0005f, 0).Turned(i * 137.5f).At(0, 0, 3 * MathF.Sqrt(i)).Glowing(0.5f)
                    .Disc(rng.Range(0.25f, 0.9f), Caps[i % Caps.Length].Pale(0.3f), sides: 12);
            }
        }),
    };

    /// <summary>
    /// The eight small mushrooms stand 17 out at yaws 115 to 154 and 206 to 245, leaving a gap of
    /// 52 degrees around yaw 180.
    /// </summary>
    protected override GameObject Buildings() => new("Grove")
    {
        Toadstool(3.9f, Summit.Y, Pink).At(Summit),
        Toadstool(5.5f, 20, Violet).At(-8, 20, 19),
        Toadstool(4.5f, 17, Teal).At(10, 17, 18),
        Toadstool(3, 7, Blue).At(19.5f, 7, -3),
        Toadstool(2.8f, 6, Pink).At(-19.5f, 6, -1),
        Cottage().At(-4, 0, 1.5f),
        Enumerable.Range(0, 8).Select(i => Props.Mushroom(Caps[i % Caps.Length], 0.6f + i % 3 * 0.2f, 1 + i % 3 * 0.3f)
            .At(Vector3.FromYaw(i < 4 ? 115 + i * 13 : 154 + i * 13) * 17)),
    };

    protected override GameObject Souvenir(int index) => Toadstool(3.4f, 6, Caps[index % Caps.Length]).At(0, 6, 0);

    protected override GameObject Trimmings() => new("Trimmings")
    {
        Props.FairyLights(new(-8, 17.6f, 15), new(10, 15.2f, 15), sag: 1),
        Props.FairyLights(new(-19.5f, 5, -1), new(-4, 5, 1.5f)),
        Props.FairyLights(new(19.5f, 5.8f, -3), new(0, 7, 8)),
        new GameObject("Fireflies")
        {
            new ParticleEmitter
            {
                Shape = ParticleShape.Glow,
                Colors = [Mint.Pale(), Yellow.Pale()],
                Rate = 16,
                Area = new(36, 16, 30),
                Speed = new(0.2f, 0.7f),
                Lifetime = new(2.5f, 4),
                Size = new(0.35f, 0.6f),
            },
        }.At(0, 9, 0),
    };

    private static GameObject Step(int index, float height) => Toadstool(1.6f, height, Caps[index % Caps.Length]);

    /// <summary>
    /// The stalk ends 0.5 below the top while the cap's underside starts at half the radius, so a
    /// radius below 1 would leave a gap between them. Height must exceed 0.5.
    /// </summary>
    private static GameObject Toadstool(float radius, float height, Color color) => new("Toadstool")
    {
        Shapes.Draw("Cap", Hull.Cylinder(radius * 0.95f, -radius * 0.55f), pen => DrawCap(pen.Scaled(radius), color)),
        Shapes.Draw("Stalk", Hull.Cylinder(radius * 0.3f, height - 0.5f), pen =>
        {
            pen.Glowing(0.25f).Lathe(Cream, 12, (radius * 0.46f, 0), (radius * 0.3f, height * 0.3f), (radius * 0.24f, height - 0.5f));
            // Short stalks get no skirt: at radius 1.6 the limit is 3.2, so the step at 2.3 goes
            // without and the one at 3.5 has it.
            if (height > radius * 2) pen.At(0, height - radius * 1.3f, 0).Glowing(0.25f).Cone(radius * 0.5f, radius * 0.55f, Sand);
        }).At(0, -height, 0),
    };

    private static void DrawCap(Pen pen, Color color)
    {
        // Six colours meet the six segments between seven points, which makes the underside Sand.
        // The profile is flat at y = 0 out to 0.6, and that is the standing surface.
        pen.Glowing(0.35f).Shiny(0.5f).Lathe(Paint.Bands(Sand, color, color, color, color, color), 18,
            (0, -0.5f), (1, -0.62f), (1.08f, -0.5f), (1.02f, -0.24f), (0.86f, -0.05f), (0.6f, 0), (0, 0));
        foreach (var (spot, _) in pen.At(0, -0.27f, 0).Glowing().Ring(7, 1))
        {
            spot.Rotated(-24, 0, 0).Dome(new(0.17f, 0.15f, 0.06f), Cream, 9);
        }

        // Spots reach 0.4 + 0.15 = 0.55, inside the flat top, and float 0.004 above it to avoid
        // flicker.
        foreach (var (spot, _) in pen.At(0, 0.004f, 0).Glowing().Ring(3, 0.4f)) spot.Disc(0.15f, Cream, sides: 10);
    }

    /// <summary>
    /// Neither parameter is used; they match the shape Hops expects. With no stalk, the puffball
    /// hangs in the air.
    /// </summary>
    private static GameObject Puffball(int index, float height) => Shapes.Draw("Puffball", Hull.Cylinder(1.3f, -0.5f), pen =>
    {
        pen.Glowing(0.6f).At(0, -0.4f, 0).Ball(new Vector3(1.3f, 0.42f, 1.3f), White, 14);
        foreach (var (puff, _) in pen.Glowing(0.6f).At(0, -0.42f, 0).Ring(7, 1.05f)) puff.Ball(0.42f, Violet.Pale(0.7f), 8);
    }).Fading(FadeSeconds);

    private static GameObject Cottage() => Shapes.Draw("Cottage", pen =>
    {
        var front = pen.Turned(165);
        pen.Lathe(Cream, 14, (1.9f, 0), (2.1f, 1.3f), (1.6f, 3.8f));
        DrawCap(pen.At(0, 5.2f, 0).Scaled(2.9f), Blue);
        front.At(0, 0.7f, 1.9f).Dome(new(0.7f, 1.3f, 0.3f), Chocolate);
        foreach (var side in front.BothSides()) side.Turned(42).At(0, 2.2f, 1.85f).Glowing().Dome(new(0.4f, 0.4f, 0.15f), Yellow);
    });
}
