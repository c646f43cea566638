/*
 * Builds a beached ship lying along x, with its bow towards -x, and two ways up to the crow's nest
 * at 14.4. One way takes the gangplank to the main deck and goes on by cargo and hoist; the other
 * climbs barrels and ladders by way of the stern castle's roof. Ship parts are drawn around their
 * own origins and then placed by the shared constants MainDeck, Keel and MastLine. Many route and
 * rigging coordinates are typed to match those parts, so a part that moves must take its route
 * points and ropes with it.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>To the crow's nest of a beached ship: by gangplank, cargo and hoist, or by barrels and the ladders of the stern.</summary>
internal sealed class PirateShip : LavaLevel
{
    /// <summary>
    /// Height of the deck's surface. ShipHull splits it into four strakes, and the ways subtract it
    /// to size cargo that stands on the deck.
    /// </summary>
    private const float MainDeck = 4.2f;
    /// <summary>
    /// The z of the ship's centre line, not a height. The hull is 4.5 to either side, so its near
    /// edge is at z = 0.
    /// </summary>
    private const float Keel = 4.5f;
    /// <summary>
    /// The z of the two masts on the main deck, 2.5 behind the centre line; the stern mast stands
    /// at z = 8 instead.
    /// </summary>
    private const float MastLine = 7;

    private static readonly Sky Tropics = Skies.Day with
    {
        Gradient = [Color.Hex(0xFFF3C8), Color.Hex(0xA8F0F0), Color.Hex(0x4CCBF0), Color.Hex(0x1E94E8)],
    };

    public override string Title => "Pirate Ship";
    protected override Sky Sky => Tropics;
    protected override (int, float) Seconds => (8, 23);
    protected override Vector3 Summit => new(0, 14.4f, 4.3f);
    protected override Caldera Caldera => new(SandDark, Leaf);
    protected override float ViewBearing => -18;
    protected override float Skyline => 22;

    /// <summary>
    /// Hops hands over the top's absolute height, so piles on a raised floor subtract that floor.
    /// On the main deck, 6.6 - 4.2 gives crates 2.4 high. On the stern castle, whose roof is at 4.2
    /// + 3 = 7.2, a top of 9.6 also gives 2.4. The ladders must bridge exact gaps too: 4.4 + 2.8
    /// reaches that roof, and 10.6 + 3.8 reaches the summit at 14.4.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Walkway(Paint.Bands(Wood, SandDark), new(-3, 0, -8.5f), new(-3, MainDeck, 0.1f), ropes: Cream),
            Hops((_, top) => Crates(top - MainDeck), (-6.3f, 5.4f, 1.7f), (-9.7f, 6.6f, 2.2f)),
            Onto(Barrels(3.6f), -12.6f, 7.8f, 4.6f),
            Onto(Top(1.8f), -8.7f, 9, 5.4f),
            Via(-7.9f, 9, 5),
            Ride(Hoist(), new(-5.4f, 9.1f, 4.5f), new(-4.2f, 14.2f, 4.5f)),
            Via(-1.7f, 14.4f, 4.4f),
        ],
        [
            Hops((_, top) => Barrels(top), (4, 1.2f, -9.5f), (7.2f, 2.4f, -7.6f), (9.8f, 3.6f, -5)),
            Onto(Deck(3, 3, Wood, Chocolate, posts: 4.4f), 10, 4.4f, -1.4f),
            Ladder(Teal, new(10, 4.4f, 0.1f), height: 2.8f),
            Hops((_, top) => Barrels(top - 7.2f), (11.4f, 8.4f, 4.4f), (8.4f, 9.6f, 5.6f)),
            Onto(Deck(3.8f, 2.4f, Wood, Chocolate), 4.5f, 10.6f, 4.5f),
            Ladder(Teal, new(2.6f, 10.6f, 4.5f), height: 3.8f, yaw: -90),
        ],
    ];

    /// <summary>
    /// The lagoon is a disc squashed to half its depth, and its paleness falls by band: 1, 0.5,
    /// 0.2, 0.1 and so on.
    /// </summary>
    protected override GameObject Ground() => new("Beach")
    {
        Props.Island(IslandRadius, SandDark).Solid(),
        Shapes.Draw("Lagoon", pen => pen.At(-1, 0.02f, Keel).Scaled(1, 1, 0.5f)
            .Disc(21, new((_, band) => Teal.Pale(1f / (1 + band * band))), bands: 10, sides: 40)),
        Shapes.Draw("Starfish", pen =>
        {
            for (int i = 0; i < 9; i++)
            {
                // The remainder applies to i * 7, so the stars step back by 0, 2, 4, 1, 3 and
                // repeat, which looks scattered without random numbers.
                pen.At(i * 3.1f - 12, 0.05f, -12.5f - i * 7 % 5).Rotated(90, i * 40, 0).Star(0.5f, 0.2f, Candy(i + 2));
            }
        }),
    };

    /// <summary>
    /// The crow's nest is centred on Keel, and its radius of 2.6 just reaches the mast at z = 7.
    /// The third mast starts at 7.2, on the stern castle's roof.
    /// </summary>
    protected override GameObject Buildings() => new("Ship")
    {
        ShipHull().At(0, 0, Keel),
        SternCastle().At(10, MainDeck, Keel),
        Top(2.6f).At(0, Summit.Y, Keel),
        Mast(17.5f, (3, 5.5f, 4.6f), (11.2f, 3.6f, 4)).At(0, MainDeck, MastLine),
        Mast(11, (5.6f, 3.2f, 4.2f)).At(-9, MainDeck, MastLine),
        Mast(9.5f, (4.6f, 2.8f, 3.8f)).At(10, 7.2f, 8),
        Shapes.Bar(new(-15, 4, Keel), new(-21, 6.6f, Keel), 0.28f, Chocolate),
        Shapes.Bar(new(0, 9, MastLine), new(5, 10.1f, 4.8f), 0.2f, Chocolate),
        Props.Palm().At(-15, 0, -10),
        Props.Palm().Scaled(1.2f).At(18, 0, -6).Turned(170),
        Props.Palm().Scaled(1.4f).At(15, 0, 17).Turned(140),
        Chest().At(-8.5f, 0, -10.5f).Turned(160),
        Props.Rock(1.6f).At(14, 0, -12),
    };

    protected override GameObject Souvenir(int index) => index % 4 == 1 ? Chest().Scaled(2.6f) : Props.Palm().Scaled(1.3f);

    /// <summary>
    /// Bunting ends repeat mast heights, such as 4.2 + 11 = 15.2 and 7.2 + 9.5 = 16.7. The near
    /// fence starts at x = -1.6 to leave the gangplank's landing at x = -3 open.
    /// </summary>
    protected override GameObject Trimmings() => new("Rigging")
    {
        Props.Bunting(new(-21, 6.6f, Keel), new(-9, 15.2f, MastLine)),
        Props.Bunting(new(-9, 15.2f, MastLine), new(0, 21, MastLine)),
        Props.Bunting(new(10, 16.7f, 8), new(0, 21, MastLine)),
        Props.Fence(new(-9, MainDeck, 8.8f), new(7, MainDeck, 8.8f), Brass),
        Props.Fence(new(-1.6f, MainDeck, 0.2f), new(6.8f, MainDeck, 0.2f), Brass),
        Shapes.Draw("Hoist rope", pen => pen.Rod(new(-6.2f, MainDeck, 5.8f), new(-3.5f, 19, 6), 0.06f, Cream)),
        Shapes.Draw("Colours", pen =>
        {
            // The cloth is 3.6 wide, so a centre at 1.9 puts its edge 0.1 from the origin, and the
            // flag sways about the mast, not about its own middle.
            var emblem = pen.At(1.9f, 0, 0);
            emblem.Box(new(3.6f, 2.2f, 0.08f), Ink);
            emblem.At(0, 0.25f, 0).Ball(new Vector3(0.55f, 0.5f, 0.14f), White);
            foreach (var side in emblem.BothSides())
            {
                side.Capsule(new(-0.9f, -0.8f, 0), new(0.9f, -0.2f, 0), 0.11f, 0.11f, White, 6);
                side.At(0.2f, 0.28f, 0).Ball(new Vector3(0.12f, 0.14f, 0.17f), Ink, 8);
            }
        }).At(0, 20.8f, MastLine).Swaying(new(0, 14, 0), 2.2f),
    };

    private static GameObject ShipHull() => Shapes.Draw("Hull", pen =>
    {
        Vector2[] plan = [new(-17, 0), new(-14, -2.8f), new(-9, -4.5f), new(13, -4.5f), new(13, 4.5f), new(-9, 4.5f), new(-14, 2.8f)];
        Color[] strakes = [Chocolate, Wood.Deep(0.2f), Chocolate, Red];
        foreach (var (index, strake) in strakes.Index())
        {
            // Narrows the lower strakes: 0.80, 0.91, 0.98 and 1 from bottom to top. The last must
            // stay 1 for the deck to keep the full plan.
            float spread = 1 - (3 - index) * (3 - index) * 0.022f;
            pen.At(0, (index + 0.5f) * MainDeck / 4, 0).Scaled(spread, 1, spread).Rotated(90, 0, 0)
                .Extrude(plan, MainDeck / 4, Wood, edge: strake);
        }

        pen.At(-1, MainDeck + 0.01f, 0).Matt().Floor(16, 8.4f, Paint.Bands(Wood, Wood.Pale(0.2f)), 1.2f);
        foreach (float x in (float[])[-7, 0.5f, 3.5f, 6.5f])
        {
            // At y = 2.6 the port sits in the third strake, whose side is at 4.5 * 0.978, about
            // 4.4.
            var port = pen.At(x, 2.6f, -4.4f).Rotated(-90, 0, 0).Shiny();
            port.Torus(0.55f, 0.13f, Brass, 12, 5);
            port.Drum(0.36f, 0.9f, Ink, 10);
        }
    });

    /// <summary>
    /// The roof slab ends at 2.55 + 0.45 = 3, level with the hull's top. The second way and the
    /// stern mast rely on that height.
    /// </summary>
    private static GameObject SternCastle() => Shapes.Draw("Stern castle", Hull.Block(new(6.2f, 3, 8.8f)), pen =>
    {
        pen.Block(new(6, 2.6f, 8.7f), Teal);
        pen.At(0, 2.55f, 0).Block(new(6.2f, 0.45f, 8.8f), Brass, 0.12f, top: Wood.Pale(0.15f));
        foreach (var side in pen.BothSides()) side.At(1.9f, 1.4f, -4.35f).Turned(180).Glowing(0.5f).Dome(new(0.5f, 0.6f, 0.12f), Cream);
    });

    private static GameObject Mast(float height, params (float Foot, float HalfWidth, float Height)[] sails) => Shapes.Draw("Mast", pen =>
    {
        pen.Post(0.32f, height, Chocolate, 8);
        pen.At(0, height, 0).Shiny().Ball(0.45f, Brass, 8);
        foreach (var (foot, half, drop) in sails)
        {
            pen.Rod(new(-half - 0.4f, foot + drop, 0), new(half + 0.4f, foot + drop, 0), 0.17f, Chocolate);
            foreach (int face in (int[])[-1, 1])
            {
                // Each sail is two sheets with opposite normals, 0.02 to either side of the
                // middle, so it shows from both sides. With v running from foot to yard, the sheet
                // narrows from 1.1 to 1 times the half width and bellies out to 1.25 at mid
                // height.
                pen.Matt().Glowing(0.3f).Surface(7, 4, new Paint((stripe, _) => stripe % 2 == 0 ? Cream : Red), (u, v) => (
                    new((u * 2 - 1) * half * (1.1f - 0.1f * v), foot + v * drop, 0.35f + MathF.Sin(v * MathF.PI) * 0.9f + face * 0.02f),
                    new(0, (v - 0.5f) * face, face)));
            }
        }
    });

    /// <summary>
    /// The origin is the centre of the standing surface, which lets the same piece serve as a
    /// foothold and as the crow's nest.
    /// </summary>
    private static GameObject Top(float radius) => Shapes.Draw("Top", Hull.Cylinder(radius, -0.9f), pen =>
    {
        pen.Lathe(Paint.Stripes(Wood, Chocolate), 16, (0, -1.3f), (radius * 0.8f, -0.9f), (radius, 0));
        pen.Matt().Disc(radius, Paint.Bands(Wood, Wood.Pale(0.2f)), bands: 3);
        pen.Shiny().Torus(radius, 0.13f, Brass, 24, 5);
    });

    private static GameObject Hoist() => Deck(2.5f, 2.5f, Sand, Teal).With(Shapes.Draw("Cargo net", Hull.Ball(0.1f), pen =>
        pen.Ball(new Vector3(1, 0.7f, 1), Paint.Chequer(Brass, Chocolate, 12))).At(0, -0.9f, 0));

    /// <summary>
    /// Callers pass multiples of the 1.2 layer height, so 3.6 is three barrels. The turned side is
    /// open at the top, hence the disc.
    /// </summary>
    private static GameObject Barrels(float height) => Pile("Barrels", 1.3f, height, 1.2f, (pen, _) =>
    {
        pen.Lathe(Paint.Bands(Wood, Tin, Wood, Wood, Tin, Wood), 16,
            (1.15f, 0), (1.26f, 0.18f), (1.32f, 0.32f), (1.37f, 0.6f), (1.32f, 0.88f), (1.26f, 1.02f), (1.15f, 1.2f));
        pen.At(0, 1.2f, 0).Disc(1.15f, SandDark, sides: 16);
    });

    private static GameObject Crates(float height) => Stack("Crates", 2.3f, 2.3f, height, 1.2f, (pen, layer) =>
    {
        pen.Block(new(2.3f, 1.2f, 2.3f), layer == 0 ? Yellow : Mint, 0.1f);
        // The strap is 0.02 taller and 0.06 deeper than the crate, so its faces don't coincide
        // with the crate's.
        pen.Block(new(0.4f, 1.22f, 2.36f), Chocolate);
    });

    private static GameObject Chest() => Shapes.Draw("Chest", Hull.Block(new(2.2f, 1.3f, 1.5f)), pen =>
    {
        pen.Block(new(2.2f, 1.1f, 1.5f), Chocolate, 0.1f);
        pen.At(0, 1.05f, -0.75f).Rotated(-20, 0, 0).Block(new(2.2f, 1.4f, 0.35f), Chocolate, 0.12f);
        pen.At(0, 1.05f, 0).Shiny().Glowing(0.4f).Ball(new Vector3(1, 0.45f, 0.65f), Yellow);
        pen.At(0, 0.75f, 0.76f).Shiny().Star(0.3f, 0.12f, Brass);
    });
}
