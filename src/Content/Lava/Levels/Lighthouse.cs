/*
 * Describes a night level around a lighthouse whose two routes share their final stretch to the
 * gallery. Winding works out places on a rising arc about Axis, and Ways uses it for the rocks and
 * planks while Trimmings uses it again for the brackets under those planks. The tower, gallery and
 * lantern in Buildings are placed from Axis and Gallery, as are the beams and gulls. Planks and
 * brackets repeat the same radius, bearing and step, so those numbers must be changed together.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>By night: rocks and then planks that wind round the tower, or a lifebuoy, a sea stack and a wisp of fog.</summary>
internal sealed class Lighthouse : LavaLevel
{
    /// <summary>
    /// Height of the walkway round the lantern. The tower stops 0.5 below it, and the gallery disc,
    /// 0.6 thick, covers the join.
    /// </summary>
    private const float Gallery = 16.2f;

    private static readonly Vector3 Axis = new(0, 0, 7);
    private static readonly Color Slate = Color.Hex(0x9C9AD8);

    public override string Title => "Lighthouse";
    protected override Sky Sky => Skies.Night with { AmbientAbove = new(0.74f, 0.74f, 0.92f) };
    protected override (int, float) Seconds => (7, 21);
    /// <summary>
    /// In front of the tower, 3.5 from its axis. That lies between the lantern's radius of 1.9 and
    /// the gallery's edge at 5.2.
    /// </summary>
    protected override Vector3 Summit => new(0, Gallery, 3.5f);
    protected override Caldera Caldera => new(Tin.Deep(0.5f), Slate, IsCraggy: true);
    protected override float Skyline => 25;

    protected override RouteLeg[][] Ways()
    {
        // Made once and placed in both routes, so they share one deck and one ladder. The deck at
        // 13.2 plus a ladder of 3 gives 16.2, the gallery's height.
        var lastStretch = RouteLeg.Chain(
            Onto(Deck(3.4f, 3.2f, Sand, Teal), 6.9f, 13.2f, 7.8f),
            Ladder(Teal, new(5.2f, 13.2f, 7.3f), height: 3, yaw: -90),
            Via(3, Gallery, 4.4f));
        // Winding raises each place by 1.2. The rocks go from 1.2 to 4.8 at bearings 190 to 244,
        // then the planks from 6 to 12. The negative step makes the planks wind back the other
        // way, from bearing 250 to 110, ending one jump below the shared deck. In the second route
        // the deck at 6.2 plus a ladder of 4.8 meets the crag at 11.
        return
        [
            [
                Hops(SeaStack, Winding(radius: 11.5f, bearing: 190, step: 18, height: 1.2f, count: 4)),
                Hops(Plank, Winding(radius: 7.6f, bearing: 250, step: -28, height: 6, count: 6)),
                lastStretch,
            ],
            [
                Hops(SeaStack, (5, 1.2f, -10), (8.6f, 2.4f, -8.4f)),
                Ride(Lifebuoy(), new(11.8f, 2.5f, -7), new(15, 6, -1.4f), seconds: 2.2f),
                Onto(Deck(3.2f, 3.2f, Sand, Teal, posts: 6.2f), 15, 6.2f, 2),
                Ladder(Teal, new(15, 6.2f, 3.6f), height: 4.8f),
                Onto(Crag(1.8f, 11), 15, 11, 5.4f),
                Onto(Fog(), 11.1f, 12.1f, 7),
                lastStretch,
            ],
        ];
    }

    protected override GameObject Ground() => new("Shore")
    {
        Props.Island(IslandRadius, Tin.Pale(0.15f)).Solid(),
        Shapes.Draw("Sand", pen =>
            pen.At(0, 0.02f, 0).Matt().Disc(20, Paint.Bands(White, Sand, SandDark, Sand, SandDark, Sand), bands: 6, sides: 40)),
        Shapes.Draw("Boardwalk", pen => pen.At(0, 0.04f, -10).Matt().Floor(3, 24, Paint.Bands(Wood, Wood.Pale(0.25f)), 1)),
    };

    /// <summary>
    /// The three huts stand 19 from the origin at bearings 238, 250 and 262, and each is turned
    /// towards the same point on the shore.
    /// </summary>
    protected override GameObject Buildings() => new("Station")
    {
        Tower().At(Axis),
        Shapes.Disc(5.2f, 0.6f, Paint.Bands(Tin, Tin, Tin, Cream, Cream)).At(Axis + Vector3.Up * Gallery),
        Lantern().At(Axis + Vector3.Up * Gallery),
        Cottage().At(-15, 0, 10).Turned(-25),
        Boat().At(-10, 0, -11).Turned(30),
        Enumerable.Range(0, 3).Select(i => BeachHut(Candy(i + 1)).At(Vector3.FromYaw(238 + i * 12) * 19).Facing(0, -4)),
        Props.Rock(2.2f, Slate).At(20, 0, -6),
        Props.Rock(1.5f, Slate).At(14, 0, -13),
        Props.Rock(2.6f, Slate).At(10, 0, 16),
        Props.Lamp(Teal).At(-2.4f, 0, -9),
        Props.Lamp(Teal).At(2.4f, 0, -4),
    };

    protected override GameObject Souvenir(int index) => index % 2 == 0 ? Cottage().Turned(200) : Boat().Scaled(1.9f);

    /// <summary>
    /// The beams sit 4.4 above the gallery, the middle of the lantern's glass, which runs from 3 to
    /// 5.8. At 30 degrees a second they take 12 seconds to go round.
    /// </summary>
    protected override GameObject Trimmings() => new("Trimmings")
    {
        Shapes.Draw("Beams", pen =>
            {
                // Ring(2) gives two opposite beams. The lathe grows upwards, so tipping it by 84
                // degrees lays the cone nearly flat, and it widens from 0.7 to 3 as it goes out.
                foreach (var (beam, _) in pen.Ring(2, 0)) beam.Rotated(84, 0, 0).Lathe(Yellow.Pale(0.25f), 10, (0.7f, 1.5f), (3, 30));
            })
            .MadeOf(new() { Color = White.WithAlpha(0.45f), Unlit = true, Additive = true }).Shadowless()
            .At(Axis + Vector3.Up * (Gallery + 4.4f)).Turned(-15).Spinning(new(0, 30, 0)),
        Gulls().At(Axis + Vector3.Up * 21).Spinning(new(0, -14, 0)),
        Props.FairyLights(new(-5, Gallery - 0.4f, 8), new(-15, 6, 10), sag: 1.4f),
        Shapes.Draw("Brackets", pen =>
        {
            // Asks for seven places where the planks use six. The extra one, at bearing 82 and
            // height 13.2, falls under the deck that begins the last stretch, so that deck gets a
            // bracket too.
            foreach (var (x, y, z) in Winding(7.6f, 250, -28, 6, 7))
            {
                // The lower end is on the tower's axis, hidden inside the wall, so the rod needs
                // no exact meeting point. The upper end stops 0.4 below the footing.
                pen.Rod(Axis with { Y = y - 4.5f }, new(x, y - 0.4f, z), 0.16f, Chocolate);
            }
        }),
    };

    /// <summary>Places on an arc about the tower, each a jump higher than the last.</summary>
    private static (float, float, float)[] Winding(float radius, float bearing, float step, float height, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Axis + Vector3.FromYaw(bearing + i * step) * radius + Vector3.Up * (height + i * 1.2f))
            .Select(place => (place.X, place.Y, place.Z)),
    ];

    private static GameObject Tower() => Shapes.Draw("Tower", pen =>
    {
        const int Bands = 6;
        // Six bands need seven points. The radius shrinks by 0.25 at each, from 4.6 to 3.1, and
        // the height rises in equal steps to Gallery - 0.5.
        pen.Glowing(0.3f).Lathe(Paint.Bands(Red, White), 28,
            [.. Enumerable.Range(0, Bands + 1).Select(band => (4.6f - band * 0.25f, (Gallery - 0.5f) * band / Bands))]);
        pen.Turned(180).At(0, 0.8f, 4.45f).Dome(new(1, 1.8f, 0.3f), Tin);
        // Odd bands only, which puts windows about the middle of bands 1, 3 and 5.
        for (int i = 1; i < Bands; i += 2)
        {
            // At i = 1 this is 3.9 up and 4.17 out. The 0.25 follows the taper of the wall, so the
            // window stays slightly sunk in it; changing the tower's profile means changing this
            // as well.
            pen.Turned(180).At(0, 1.3f + i * 2.6f, 4.42f - i * 0.25f).Glowing().Dome(new(0.5f, 0.7f, 0.2f), Yellow);
        }
    });

    private static GameObject Lantern() => Shapes.Draw("Lantern", Hull.Cylinder(1.9f, 7), pen =>
    {
        pen.Glowing(0.3f).Drum(1.9f, 3, White);
        pen.At(0, 3, 0).Glowing().Drum(1.6f, 2.8f, Yellow.Pale(0.3f));
        // The bars stand at 1.68, just outside the glass at 1.6, and match its height.
        foreach (var (bar, _) in pen.At(0, 3, 0).Ring(8, 1.68f)) bar.Post(0.09f, 2.8f, Tin, 4);
        pen.At(0, 5.8f, 0).Glowing(0.3f).Lathe(Red, 16, (0, 0), (2.3f, 0), (1.6f, 1.1f), (0.3f, 1.9f), (0, 2.8f));
    });

    private static GameObject Gulls() => Shapes.Draw("Gulls", pen =>
    {
        foreach (var (place, index) in pen.Glowing(0.7f).Ring(5, 11))
        {
            // Turning by -90 degrees points the beak along the circle instead of outwards. That
            // agrees with the negative spin in Trimmings; reversing the spin alone would make the
            // gulls fly backwards. The remainders spread them over three heights and two
            // distances.
            var gull = place.At(0, index % 3 * 1.4f, index % 2 * 3).Rotated(0, -90, 20);
            gull.Ball(new Vector3(0.28f, 0.26f, 0.7f), White, 8);
            gull.At(0, 0, 0.6f).Rotated(90, 0, 0).Cone(0.13f, 0.4f, Yellow, 5);
            foreach (var side in gull.BothSides()) side.At(0.8f, 0.3f, 0).Rotated(0, 0, 22).Ball(new Vector3(0.9f, 0.07f, 0.32f), White, 6);
        }
    }).Shadowless();

    /// <summary>
    /// Fits Crag to the shape Hops expects, with one fixed radius for the stepping rocks.
    /// </summary>
    private static GameObject SeaStack(int index, float height) => Crag(1.35f, height);

    private static GameObject Crag(float radius, float height) => Pile("Sea stack", radius, height, 1.2f, (pen, layer) =>
    {
        // Each layer is turned a further 25 degrees and alternates its shade, so that the
        // ten-sided rocks do not line up.
        pen.Turned(layer * 25).Matt().Lathe(layer % 2 == 0 ? Slate : Slate.Deep(0.15f), 10,
            (radius * 0.9f, 0), (radius * 1.1f, 0.5f), (radius, 1.2f));
        // Only layer 0 gets the glowing rim. It fills the last 0.2 of the 1.2 layer and marks the
        // landing surface in the dark.
        if (layer == 0) pen.At(0, 1, 0).Glowing(0.25f).Drum(radius * 1.03f, 0.2f, Mint, 10);
    });

    /// <summary>
    /// The turn repeats the bearing that Winding gives this index, 250 less 28 for each plank, so
    /// every plank is square to the tower.
    /// </summary>
    private static GameObject Plank(int index, float height) =>
        Deck(2.4f, 2.4f, Sand, index % 2 == 0 ? Teal : Yellow).Turned(250 - index * 28);

    private static GameObject Lifebuoy() => Shapes.Draw("Lifebuoy", Hull.Cylinder(1.5f, -0.6f), pen =>
    {
        pen.At(0, -0.33f, 0).Glowing(0.3f).Torus(1.2f, 0.36f, Paint.Stripes(Blue, White, 8), 24, 7);
        // Fills the ring's hole with a floor just under y = 0.
        pen.At(0, -0.02f, 0).Disc(1.1f, Sand);
    });

    /// <summary>
    /// Five overlapping puffs look uneven, but the hull is a plain cylinder with a level top at y =
    /// 0. The footing fades like the wafers and pages of other levels.
    /// </summary>
    private static GameObject Fog() => Shapes.Draw("Fog", Hull.Cylinder(1.4f, -0.5f), pen =>
    {
        foreach (var (puff, _) in pen.Glowing(0.7f).At(0, -0.4f, 0).Ring(5, 0.75f)) puff.Ball(new Vector3(0.8f, 0.45f, 0.8f), White, 10);
    }).Fading(FadeSeconds);

    private static GameObject Cottage() => Shapes.Draw("Cottage", pen =>
    {
        pen.Extrude([new(-3, 0), new(3, 0), new(3, 3.4f), new(0, 5.6f), new(-3, 3.4f)], 5, White);
        foreach (var side in pen.BothSides())
        {
            // The gable rises 2.2 over a run of 3, a slope of about 36 degrees, which this
            // rotation matches so that the roof lies along it.
            side.At(1.8f, 4.6f, 0).Rotated(0, 0, -36).Box(new(4.8f, 0.4f, 5.8f), Teal, 0.15f);
            side.At(1.4f, 2, -2.5f).Glowing().Box(new(1.2f, 1.3f, 0.15f), Yellow, 0.07f);
        }
    });

    private static GameObject BeachHut(Color color) => Shapes.Draw("Beach hut", Hull.Block(new(2.6f, 3.6f, 2.6f)), pen =>
    {
        // Five boards of 0.5, centred from -1 to 1, make a wall 2.5 wide in alternating colours.
        for (int board = 0; board < 5; board++) pen.At(board * 0.5f - 1, 0, 0).Block(new(0.5f, 2.8f, 2.5f), board % 2 == 0 ? color : White);
        pen.At(0, 2.8f, 0).Extrude([new(-1.7f, 0), new(1.7f, 0), new(0, 1.3f)], 3, White, edge: color);
        pen.At(0, 0, 1.25f).Glowing().Block(new(0.95f, 2, 0.1f), Yellow.Pale());
    });

    private static GameObject Boat() => Shapes.Draw("Boat", pen =>
    {
        // Only the hull uses the stretched pen, so mast and sail keep their proportions. After the
        // rim at height 1 the profile turns back down to 0.7 at the centre, which forms the deck
        // inside.
        pen.Scaled(2, 1, 1).Lathe(Paint.Bands(Blue, White, Wood, Wood), 14, (0.6f, 0), (1.1f, 0.7f), (1.15f, 1), (0.95f, 0.75f), (0, 0.7f));
        pen.Post(0.08f, 4.4f, Wood);
        // Three corners make a triangular sail, set 0.1 from the mast's centre so that it clears
        // the post's radius of 0.08.
        pen.Glowing(0.4f).Sheet(Cream, new(0.1f, 1.3f, 0), new(0.1f, 4.3f, 0), new(2, 1.3f, 0));
    });
}
