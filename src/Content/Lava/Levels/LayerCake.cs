/*
 * Describes a cake of three round tiers with two routes to the top. Layer draws a tier of height
 * Tier, Buildings stacks three of them, and Ways and Summit count in the same unit, so changing
 * Tier moves the cake but not the footings whose heights are written as plain numbers. Macarons
 * are placed by their top and reach down to the ground or the tier below. Ground, Trimmings and
 * Souvenir supply the table, the balloons and the sweets.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>Three tiers: zigzag by macarons and melting wafers, or take the wafer roll and ride a doughnut.</summary>
internal sealed class LayerCake : LavaLevel
{
    private const float Tier = 4.2f;

    public override string Title => "Layer Cake";
    protected override Sky Sky => Skies.Candy;
    protected override (int, float) Seconds => (8, 21);
    protected override Vector3 Summit => new(0, 3 * Tier, 7.6f);
    protected override Caldera Caldera => new(Chocolate.Pale(0.15f), Cream);
    protected override float Skyline => 19;

    /// <summary>
    /// Macarons rise by 1.1, one layer each, and the step onto the tier is 0.9. On the first tier
    /// their height is `top - Tier`, so the one at 5.3 is a single layer tall. The doughnut stops
    /// 0.1 above each tier it serves, and the ladder, one Tier high, ends at the summit.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Hops(Macarons, (-3.5f, 1.1f, -10.8f), (-7, 2.2f, -8.6f), (-9.8f, 3.3f, -5.7f)),
            Via(-6.8f, Tier, -2.6f),
            Hops((index, top) => Macarons(index + 3, top - Tier), (-3, 5.3f, -4.2f), (0.5f, 6.4f, -4.2f), (4, 7.5f, -2.9f)),
            Via(3.4f, 2 * Tier, 1.2f),
            Onto(Macarons(1, 1.1f), -0.3f, 9.5f, 1.2f),
            Hops((index, _) => Platforms.Fading(2.3f, 2.3f, Brass, FadeSeconds), (-3.7f, 10.6f, 2.2f), (-6, 11.7f, 5.3f)),
        ],
        [
            Walkway(Paint.Bands(Chocolate, Cream), new(5, 0, -13), new(8, Tier, -3.9f), ropes: Pink),
            Via(10.5f, Tier, 1.5f),
            Ride(Doughnut(), new(13.6f, Tier + 0.1f, 1.4f), new(10.2f, 2 * Tier + 0.1f, 7), seconds: 2.4f),
            Via(7.2f, 2 * Tier, 7.4f),
            Ladder(Red, new(4.6f, 2 * Tier, 8.5f), height: Tier, yaw: -90),
        ],
    ];

    /// <summary>
    /// Cloth and plate lie 0.02 and 0.04 up, so the flat surfaces do not flicker through one
    /// another. The plate's hole of 11 is hidden under the bottom tier, which has the same centre
    /// and a radius of 12.
    /// </summary>
    protected override GameObject Ground() => new("Table")
    {
        Props.Island(IslandRadius, Blue.Pale(0.45f)).Solid(),
        Shapes.Floor(35, 35, Paint.Gingham(White, Blue.Pale(0.3f)), tile: 2.5f).At(0, 0.02f, 0),
        Shapes.Draw("Plate", pen => pen.At(0, 0.04f, 5).Disc(14.5f, Paint.Stripes(White, Yellow.Pale(0.6f), 40), hole: 11, sides: 40)),
    };

    /// <summary>
    /// Centres move back as the radii shrink, so the ledges are wide at the front, 5.7 and 5.2, and
    /// narrow behind. The five candles stand at bearings from -60 to 60, the back of the top tier,
    /// leaving the front clear for arriving players.
    /// </summary>
    protected override GameObject Buildings() => new("Cake")
    {
        Layer(12, Chocolate, Pink.Pale(0.2f)).At(0, 0, 5),
        Layer(8.3f, Yellow.Pale(0.35f), Mint.Pale(0.2f)).At(0, Tier, 7),
        Layer(4.6f, Pink, Cream).At(0, 2 * Tier, 8.5f),
        Enumerable.Range(0, 5).Select(i => Candle(Candy(i + 1)).At(new Vector3(0, Summit.Y, 8.5f) + Vector3.FromYaw(i * 30 - 60) * 3.7f)),
        Props.Cupcake(Violet).Scaled(2.2f).At(-17, 0, -4),
        Props.Cupcake(Mint).Scaled(1.6f).At(13.5f, 0, -10),
        Props.IceCream(Pink, Cream).Scaled(2).At(19.5f, 0, 6),
        Props.Lollipop(Violet).Scaled(2.2f).At(-17, 0, 11).Turned(160),
        Props.Present(Blue, Yellow, 3).At(18, 0, -4).Turned(30),
        Props.Gumdrop(Mint, 1.4f).At(-10, 0, -13),
    };

    protected override GameObject Souvenir(int index) =>
        index % 2 == 0 ? Props.Cupcake(Candy(index + 3)).Scaled(3.6f) : Props.Lollipop(Candy(index + 1)).Scaled(1.7f);

    /// <summary>
    /// The first bunch stands on the bottom tier: it is 10.8 from that tier's centre, inside its
    /// radius of 12, and clear of the tier above.
    /// </summary>
    protected override GameObject Trimmings() => new("Trimmings")
    {
        Props.Balloons(5).Scaled(1.6f).At(-9, Tier, 11),
        Props.Balloons(5, 3).Scaled(1.6f).At(12, 0, 16),
    };

    private static GameObject Layer(float radius, Color sponge, Color icing) => Shapes.Draw("Tier", Hull.Cylinder(radius, Tier), pen =>
    {
        // Larger tiers get more sides so they stay round: radius 12 gives 56 and 4.6 gives 33, as
        // the cast drops the fraction.
        int sides = (int)(radius * 3) + 20;
        // Four profile points make three bands, and the cream one is the filling between 1.3 and
        // 1.8.
        pen.Matt().Lathe(Paint.Bands(sponge, Cream, sponge), sides,
            (radius - 0.1f, 0), (radius - 0.1f, 1.3f), (radius - 0.1f, 1.8f), (radius - 0.1f, Tier));
        // The icing bulges past the sponge and then runs in to radius 0 at exactly Tier, which
        // makes the flat top players walk on.
        pen.Shiny(0.5f).Lathe(icing, sides,
            (radius - 0.1f, Tier - 0.7f), (radius + 0.08f, Tier - 0.5f), (radius, Tier - 0.1f), (radius - 0.2f, Tier), (0, Tier));
        foreach (var (drip, index) in pen.At(0, Tier - 0.55f, 0).Shiny(0.5f).Ring((int)(radius * 4), radius - 0.14f))
        {
            // Drips cycle through three lengths, 0.7, 1.05 and 1.4, so the edge looks uneven
            // without random numbers.
            drip.Dome(new(0.7f, 0.7f + index % 3 * 0.35f, 0.25f), icing, 11);
        }

        // Seeded with the side count, which differs between the three tiers, so each has its own
        // sprinkles and keeps them on a rebuild.
        var rng = new Rng(sides);
        for (int i = 0; i < radius * 9; i++)
        {
            // The first turn picks a bearing and the move then goes out along it, so their order
            // matters; the last turn only spins the sprinkle. Bearings from 60 to 300 leave out
            // the back. Distances go up to 4.5 in from the edge, which still stays short of the
            // centre on the smallest tier, of radius 4.6.
            pen.At(0, Tier + 0.01f, 0).Turned(rng.Range(60f, 300f)).At(0, 0, radius - rng.Range(0.6f, 4.5f))
                .Turned(i * 50).Floor(0.16f, 0.55f, Candy(i));
        }
    });

    private static GameObject Macarons(int index, float height) => Pile("Macarons", 1.35f, height, 1.1f, (pen, layer) =>
    {
        var shell = Candy(index + layer * 2 + 2).Pale(0.2f);
        // Eight points give seven bands, and the two cream ones fill the waist from 0.42 to 0.68.
        // The profile ends at radius 0 at 1.1, the layer height passed to Pile, so the top is a
        // flat floor.
        pen.Lathe(Paint.Bands(shell, shell, Cream, Cream, shell, shell, shell), 18,
            (1, 0), (1.35f, 0.2f), (1.32f, 0.42f), (1.25f, 0.55f), (1.32f, 0.68f), (1.35f, 0.9f), (1.05f, 1.1f), (0, 1.1f));
    });

    private static GameObject Doughnut() => Shapes.Draw("Doughnut", Hull.Cylinder(1.5f, -0.8f), pen =>
    {
        pen.At(0, -0.45f, 0).Torus(1.05f, 0.48f, Paint.Bands(Wood, Violet, Violet, Wood, Wood, Wood), 20, 6);
        // Closes the hole a little below the ring's crest, so there is something to stand on in
        // the middle.
        pen.At(0, -0.05f, 0).Disc(1, Cream);
    });

    /// <summary>
    /// The hull covers the wax only; the flame rises above it from 3.2.
    /// </summary>
    private static GameObject Candle(Color color) => Shapes.Draw("Candle", Hull.Cylinder(0.3f, 3.2f), pen =>
    {
        pen.Post(0.3f, 3.2f, Paint.Bands(color, White), 10, bands: 7);
        pen.At(0, 3.2f, 0).Glowing().Lathe(Paint.Bands(White, Yellow.Pale(), Yellow), 8, (0, 0), (0.34f, 0.35f), (0.26f, 0.75f), (0, 1.4f));
    });
}
