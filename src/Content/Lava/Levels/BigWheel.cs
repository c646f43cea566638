/*
 * Describes a fairground level through the overrides of LavaLevel. Ways gives two routes as lists
 * of legs, Buildings the fixed structures they lean on, and Trimmings the turning wheel that is
 * only scenery. The cabins that carry the player come from the Wheel leg, while Spokes draws the
 * rim behind them. Both use Cabins, Radius and SecondsPerTurn, which keeps them in step. Footings
 * such as Drum have their origin at the surface the player stands on and are drawn downwards from
 * it.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>Ride a cabin to the top and step off in time, or go by drums, a balloon and the helter-skelter.</summary>
internal sealed class BigWheel : LavaLevel
{
    private const int Cabins = 8;
    private const float Radius = 7.6f;
    /// <summary>
    /// Sets the pace of the cabins and of the drawn wheel, which spins at 360 / 19, or about 19
    /// degrees a second.
    /// </summary>
    private const float SecondsPerTurn = 19;

    /// <summary>
    /// Centre of the drawn wheel. It lies 2 behind and 0.8 below the axle given to the Wheel leg,
    /// so the cabins pass in front of the rim instead of through it.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 8.6f, 7.2f);

    public override string Title => "Big Wheel";
    public override bool IsReward => true;
    protected override Sky Sky => Skies.Day with
    {
        Gradient = [Color.Hex(0xFFD66B), Color.Hex(0xFFE9A8), Color.Hex(0x8FD0F0), Color.Hex(0x4A86E8), Color.Hex(0x3552C8)],
        Fog = Color.Hex(0xA8C0F5),
    };
    protected override (int, float) Seconds => (9, 18);
    /// <summary>
    /// The top deck, its arch and the first route's last point take their height from here. The
    /// second route reaches it by sums: its last deck at 13.8 plus a ladder of 3.4 makes 17.2.
    /// </summary>
    protected override Vector3 Summit => new(0, 17.2f, 10);
    protected override Caldera Caldera => new(Tin.Deep(0.25f), Blue, IsCraggy: true);
    protected override float ViewBearing => 10;
    protected override float Skyline => 24;

    /// <summary>
    /// The first route boards from the platform at 1.8. An axle at 9.4 with radius 7.6 brings a
    /// cabin down to 1.8 and up to 17, just 0.2 below the summit deck, so axle, radius and both
    /// decks must be changed together. The second route's balloon stops at 10.4, close under the
    /// helter-skelter's top at 10.6.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Hops(Drum, (2.5f, 0.9f, -9), (2, 1.5f, -5.2f), (0.6f, 1.8f, -1.6f)),
            Via(0, 1.8f, 2.5f),
            Wheel(Cabin, Cabins, axle: new(0, 9.4f, 5.2f), Radius, SecondsPerTurn),
            Via(0, Summit.Y, 8),
        ],
        [
            Hops(Drum, (-5, 1.2f, -9), (-8.5f, 2.4f, -7), (-12, 3.6f, -4.8f)),
            Ride(Balloon(), new(-13.5f, 3.7f, -1.6f), new(-13.5f, 10.4f, 2.4f), seconds: 2.6f),
            Onto(HelterSkelter(10.6f), -13.5f, 10.6f, 6),
            Hops((index, _) => Platforms.Fading(2.3f, 2.3f, Pink, FadeSeconds), (-12.4f, 11.8f, 9.9f), (-9.1f, 13, 10.8f)),
            Onto(Deck(3.4f, 3, Cream, Yellow), -5.2f, 13.8f, 10.4f),
            Ladder(Blue, new(-3.5f, 13.8f, 10.4f), height: 3.4f, yaw: 90),
        ],
    ];

    protected override GameObject Ground() => new("Fairground")
    {
        Props.Island(IslandRadius).Solid(),
        Shapes.Draw("Paving", pen =>
            pen.At(0, 0.02f, 0).Matt().Disc(19.5f, Paint.Stripes(Violet.Pale(0.45f), Violet.Pale(0.15f), 28), bands: 4, sides: 28)),
    };

    /// <summary>
    /// The boarding platform is as thick as it is high, so it reaches the ground. The summit deck
    /// is 7 wide, which puts its left edge at x = -3.5, where the second route's ladder stands.
    /// </summary>
    protected override GameObject Buildings() => new("Fair")
    {
        Platforms.Plain(5, 3, Blue, thickness: 1.8f).At(0, 1.8f, 1.8f),
        Deck(7, 5.4f, Cream, Pink).At(0, Summit.Y, 9.9f),
        Props.Arch(Yellow, width: 6).At(0, Summit.Y, 12),
        Shapes.Draw("Frame", pen =>
        {
            // BothSides repeats the drawing mirrored, so only positive x is written out. The
            // slanted rods end at x = 0, so the pair meets behind the hub, and the uprights stop
            // 0.5 below the summit.
            foreach (var side in pen.BothSides())
            {
                side.Rod(new(6.5f, 0, 8.8f), Hub + new Vector3(0, 0, 1), 0.5f, Paint.Bands(Cream, Blue), 8, bands: 7);
                side.Rod(new(2.4f, 0, 12), new(2.4f, Summit.Y - 0.5f, 12), 0.3f, Cream, 8);
                side.At(6.5f, 0, 8.8f).Drum(1.2f, 0.7f, Brass, 10);
            }
        }),
        Props.Tent(Red).Scaled(1.3f).At(16, 0, 9),
        Props.Booth(Mint).At(10, 0, -9).Facing(0, -16),
        Props.Booth(Yellow).At(-18, 0, -8).Facing(0, -16),
        Props.Carousel(Violet, secondsPerTurn: 16).At(15.5f, 0, -1.5f),
    };

    protected override GameObject Souvenir(int index) => Props.Tent(Candy(index + 2)).Scaled(1.3f);

    protected override GameObject Trimmings() => new("Trimmings")
    {
        Spokes().At(Hub).Spinning(new(0, 0, 360 / SecondsPerTurn)),
        Props.FairyLights(new(3.4f, 16.8f, 12), new(16, 8, 9), sag: 1.5f),
        Props.Balloons(5).At(7, 0, -11),
    };

    /// <summary>
    /// Drawn about its own origin so that Trimmings can place it at Hub and spin it round z without
    /// it wobbling.
    /// </summary>
    private static GameObject Spokes() => Shapes.Draw("Wheel", pen =>
    {
        // Rings are drawn lying flat, so this pen is tipped by 90 degrees to stand them up. The
        // star uses the untipped pen.
        var wheel = pen.Rotated(90, 0, 0).Glowing(0.25f);
        wheel.Torus(Radius, 0.4f, Paint.Stripes(Blue, White, 32), 48, 6);
        wheel.Torus(Radius * 0.55f, 0.28f, Mint, 32, 5);
        pen.Shiny().Glowing(0.4f).Star(2, 0.9f, Yellow);
        // There are two spokes for each cabin, 16 in all.
        foreach (var (spoke, index) in wheel.Ring(2 * Cabins, 0))
        {
            spoke.Rod(Vector3.Zero, new(0, 0, Radius), 0.15f, White, 5);
            spoke.At(0, -0.25f, Radius * 0.55f).Glowing().Ball(0.24f, Yellow.Pale(), 7);
            spoke.At(0, -0.3f, Radius).Glowing().Ball(0.28f, Yellow.Pale(), 7);
            // Only even spokes get a brass post, which gives 8, one for each cabin.
            if (index % 2 == 0) spoke.At(0, -1.4f, Radius).Post(0.16f, 1.4f, Brass);
        }
    });

    /// <summary>
    /// The floor is at y = 0 and the bowl hangs below it. The negative hull height makes the hull
    /// go down from the floor as well.
    /// </summary>
    private static GameObject Cabin(int index) => Shapes.Draw("Cabin", Hull.Cylinder(1.65f, -1), pen =>
    {
        pen.Glowing(0.2f).Lathe(Paint.Stripes(Candy(index), Cream, 12), 12, (0, -1.5f), (0.9f, -1.35f), (1.5f, -0.7f), (1.65f, 0));
        pen.Disc(1.6f, Candy(index).Pale(0.4f), sides: 16);
        pen.Shiny().Torus(1.6f, 0.14f, Candy(index), 20, 5);
    });

    /// <summary>
    /// The podium is lowered by its own height, so placing the drum at a height of 1.5 puts its top
    /// there and its foot on the ground.
    /// </summary>
    private static GameObject Drum(int index, float height) =>
        new("Drum") { Props.Podium(1.4f, height, Candy(index * 2)).At(0, -height, 0) };

    private static GameObject Balloon() => Deck(2.7f, 2.7f, Sand, Wood).Solid().With(Shapes.Draw("Envelope", Hull.Ball(1.9f, 6.6f), pen =>
    {
        pen.At(0, 6.6f, 0).Ball(new Vector3(1.9f, 2.1f, 1.9f), Paint.Stripes(Teal, Cream, 12), 12);
        // Turning the ring by 45 degrees sends the four ropes to the corners of the square deck.
        // They end 1.4 from the middle, just inside the envelope at that height.
        foreach (var (rope, _) in pen.Turned(45).Ring(4, 0)) rope.Rod(new(0, 0, 1.75f), new(0, 5.4f, 1.4f), 0.04f, Cream, 4);
    }));

    private static GameObject HelterSkelter(float height) => Platforms.Round(2, Red).With(
        Shapes.Draw("Helter-skelter", Hull.Cylinder(1.7f, -height), pen =>
        {
            pen.At(0, -height, 0).Drum(1.6f, height - 0.4f, Paint.Stripes(Cream, Red, 12), 12);
            // The slide is a spiral sampled from 0 to 1. It starts 1.2 below the top and comes
            // down to `height` below it, which is the ground when the top is placed at `height`.
            pen.Tube(along => Pen.Around(along * 3) * 1.7f + Vector3.Down * float.Lerp(1.2f, height, along), 0.36f, Yellow, 42);
        }));
}
