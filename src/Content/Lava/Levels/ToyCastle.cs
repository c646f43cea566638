/*
 * Sets out a lava level as two ways up to one keep, with scenery placed to fit them. Ways lists
 * the legs from the ground upward, and each leg places its piece and waypoints from the same
 * coordinates. The private builders draw the turrets, carpet and shields that those legs use, and
 * the wall and gate for Buildings. The ways also cross the wall, which Ways marks only with a spot
 * or a ladder, so coordinates in Buildings and Ways must move together. WallTop, Flank and Summit
 * share some of them; the rest are matched by hand.
 */
using static Content.Footings;
using static Content.RouteLegs;
using static Content.Palette;

namespace Content;

/// <summary>Over the wall and along the towers to the keep: by stair and drawbridge, or by ladder, flying carpet and shields.</summary>
internal sealed class ToyCastle : LavaLevel
{
    /// <summary>
    /// The wall's height, the ladder's length and the first way's spot on the wall all use this, so
    /// they stay level.
    /// </summary>
    private const float WallTop = 4.8f;
    private const float Flank = 12.5f;

    private static readonly Color Stone = Color.Hex(0xF6E8FF);
    private static readonly Color Mortar = Color.Hex(0xDDC8F8);

    public override string Title => "Toy Castle";
    public override bool IsReward => true;
    protected override Sky Sky => Skies.Dawn;
    protected override (int, float) Seconds => (9, 22);
    /// <summary>
    /// Buildings takes both the keep's height and the position of its top from Y, so its foot stays
    /// on the ground. The roped walkway ends at 13.2 by hand and must change with it.
    /// </summary>
    protected override Vector3 Summit => new(0, 13.2f, 9.6f);
    protected override Caldera Caldera => new(Violet, White, IsCraggy: true);
    protected override float Skyline => 23;

    /// <summary>
    /// Each inner array is one way, in climbing order, because every leg leads to the next. Most
    /// rises are 1.2, as from the slab at 3.6 to the wall at 4.8 and the turret at 6. The spot
    /// before the carpet brings climbers near the turret's edge: it lies about 2.6 from where the
    /// carpet is boarded, so with the slack of 0.55 they wait for it to come within about 3.15.
    /// </summary>
    protected override RouteLeg[][] Ways() =>
    [
        [
            Via(-1.6f, 0, -8),
            Walkway(Paint.Bands(Pink, Pink.Pale()), new(-2.8f, 0, -5.4f), new(-9, 3.6f, -5.4f)),
            Onto(Shapes.Slab(new(2.6f, 3.6f, 2.8f), Mortar, top: Pink.Pale()), -10.3f, 3.6f, -5.4f),
            Via(-8.8f, WallTop, -2.5f),
            Onto(Turret(2.4f, 6, Blue), -Flank, 6, -2),
            Hops((_, height) => Turret(1.3f, height, Mint), (-Flank, 7.2f, 2.6f), (-Flank, 8.4f, 6)),
            Onto(Turret(2.2f, 9.6f, Blue), -Flank, 9.6f, 10.2f),
            Walkway(Paint.Bands(Wood, SandDark), new(-10.4f, 9.6f, 10), new(-3.5f, 13.2f, 10), ropes: Brass),
        ],
        [
            Ladder(Red, new(8.2f, 0, -4), height: WallTop),
            Onto(Turret(2.4f, 6, Blue), Flank, 6, -2),
            Via(Flank, 6, -0.6f),
            Ride(Carpet(), new(Flank, 6.1f, 2), new(Flank, 9.3f, 6.4f)),
            Onto(Turret(2.2f, 9.6f, Blue), Flank, 9.6f, 10.2f),
            Hops(Shield, (8.5f, 10.8f, 9.4f), (5.4f, 12, 8.4f)),
        ],
    ];

    /// <summary>
    /// The road runs over the moat, so it lies at 0.04 against 0.02; at equal heights the two
    /// surfaces would flicker where they cross.
    /// </summary>
    protected override GameObject Ground() => new("Green")
    {
        Props.Island(IslandRadius).Solid(),
        Shapes.Draw("Moat", pen => pen.At(0, 0.02f, -8.6f).Floor(36, 3, Paint.Chequer(Blue.Pale(0.25f), Blue.Pale(0.35f)), 1.5f)),
        Shapes.Draw("Road", pen => pen.At(0, 0.04f, -12).Matt().Floor(4, 16, Paint.Chequer(Sand, SandDark), 1)),
        Props.Daisies(30, 8, count: 30).At(0, 0, -15),
    };

    /// <summary>
    /// The wall is centred at z -2.5 and 3 deep, so its front is at -4, where the gate and the
    /// ladder's foot are placed.
    /// </summary>
    protected override GameObject Buildings() => new("Castle")
    {
        Wall(21, WallTop).At(0, 0, -2.5f),
        Gate().At(0, 0, -4),
        Turret(3.7f, Summit.Y, Pink).At(0, Summit.Y, 10),
        Props.Tower(Pink, 2.2f, 17).At(0, 0, 15.5f),
        Props.Tower(Violet, 1.8f, 13.5f).At(-5.4f, 0, 14.5f),
        Props.Tower(Violet, 1.8f, 13.5f).At(5.4f, 0, 14.5f),
        Props.Tower(Blue, 1.4f, 7).At(-5.5f, 0, 4.5f),
        Props.Tower(Blue, 1.4f, 7).At(5.5f, 0, 4.5f),
        Props.Tent(Red).At(-19, 0, 2),
        Props.Tent(Yellow).At(19.5f, 0, 1),
        Props.Pine().Scaled(1.2f).At(-13, 0, -13),
        Props.Pine().At(13, 0, -13),
    };

    protected override GameObject Souvenir(int index) => Props.Tower(Candy(index + 2), radius: 2, height: 5);

    /// <summary>
    /// Flags stand at the turret tops, 6 and 9.6, off centre to leave the middle clear. The bunting
    /// hangs at 13.4, just under the top of a flag that starts at 9.6 and is 4 tall.
    /// </summary>
    protected override GameObject Trimmings() => new("Trimmings")
    {
        Props.Flag(Yellow).At(-14.4f, 6, -1.5f),
        Props.Flag(Yellow).At(14.4f, 6, -1.5f),
        Props.Flag(Red, 4).At(-13.6f, 9.6f, 11.6f),
        Props.Flag(Red, 4).At(13.6f, 9.6f, 11.6f),
        Props.Bunting(new(-13.6f, 13.4f, 11.6f), new(-5.4f, 13.4f, 13)),
        Props.Bunting(new(13.6f, 13.4f, 11.6f), new(5.4f, 13.4f, 13)),
        Shapes.Draw("Banner", pen =>
        {
            pen.Extrude([new(-1.1f, 0), new(-1.1f, -3.4f), new(0, -4.4f), new(1.1f, -3.4f), new(1.1f, 0)], 0.3f, Blue);
            pen.At(0, -2, -0.15f).Star(0.8f, 0.25f, Yellow);
        }).At(0, 11.8f, 6.4f),
    };

    /// <summary>
    /// The origin is the middle of the top and everything hangs below it, so the height given must
    /// equal the y at which the turret is placed for it to reach the ground.
    /// </summary>
    private static GameObject Turret(float radius, float height, Color trim) => Shapes.Draw("Turret", Hull.Cylinder(radius, -height), pen =>
    {
        // Splits the stone into courses of about 1.2: a height of 9.6 gives 8 courses and 9
        // profile points. Keep the height at 1.2 or more, since zero courses would divide zero by
        // zero below.
        int courses = (int)(height / 1.2f);
        // The shaft ends at -0.7, a little inside the drum that starts at -0.8, so no gap shows
        // between them.
        pen.Matt().Lathe(Paint.Chequer(Stone, Mortar, 14), 14,
            [.. Enumerable.Range(0, courses + 1).Select(course => (radius * 0.9f, float.Lerp(-height, -0.7f, course / (float)courses)))]);
        pen.At(0, -0.8f, 0).Drum(radius, 0.8f, trim, 20);
        pen.At(0, 0.01f, 0).Matt().Disc(radius - 0.3f, Paint.Stripes(Cream, trim.Pale(0.6f), 12));
        pen.At(0, -height * 0.45f, 0).Turned(180).At(0, 0, radius * 0.86f).Dome(new(0.35f, 0.7f, 0.15f), Plum);
        // The count grows with the girth: a radius of 2.4 gives 9 merlons and 1.3 gives 5. Each
        // rises only 0.3 above the floor.
        foreach (var (merlon, _) in pen.Ring((int)(radius * 4), radius))
        {
            merlon.At(0, -0.5f, 0).Block(new(0.75f, 0.8f, 0.35f), trim.Pale(0.25f));
        }
    });

    private static GameObject Wall(float length, float height) => Shapes.Draw("Wall", Hull.Block(new(length, height, 3)), pen =>
    {
        pen.Block(new(length, height, 2.96f), Stone, top: Pink.Pale(0.6f));
        // Stands the chequered floor upright at z -1.5, just in front of the block's face at
        // -1.48, so the two do not flicker.
        pen.At(0, height / 2, -1.5f).Rotated(-90, 0, 0).Matt().Floor(length, height, Paint.Chequer(Stone, Mortar), 1.2f);
        // These span about 6.9 to either side whatever the length, which leaves the wall open
        // where the ways cross it, at x -8.8 and 8.2.
        for (int i = -4; i <= 4; i++) pen.At(i * 1.6f, height - 0.3f, -1.45f).Block(new(0.95f, 0.9f, 0.45f), Pink, 0.1f);
    });

    private static GameObject Gate() => Shapes.Draw("Gate", Hull.Block(new(3.4f, 3.6f, 0.3f)), pen =>
    {
        pen.Block(new(3, 2.2f, 0.3f), Chocolate);
        // A whole drum makes the round top. Its lower half hides inside the door because it is
        // 0.28 thick against 0.3.
        pen.At(0, 2.2f, 0.14f).Rotated(-90, 0, 0).Drum(1.5f, 0.28f, Chocolate, 20);
        pen.At(0, 2.2f, -0.1f).Rotated(-90, 0, 0).Shiny().Torus(1.6f, 0.24f, Brass, 14, 6, -90, 90);
        foreach (var side in pen.BothSides())
        {
            side.At(1.6f, 0, -0.1f).Shiny().Post(0.24f, 2.2f, Brass);
            side.At(0.4f, 1.5f, -0.2f).Shiny().Ball(0.16f, Brass, 8);
        }
    });

    private static GameObject Carpet() => Shapes.Draw("Flying carpet", Hull.Slab(new(2.8f, 0.3f, 2.8f)), pen =>
    {
        pen.At(0, -0.15f, 0).Box(new(2.8f, 0.3f, 2.8f), Violet, 0.12f);
        pen.At(0, 0.01f, 0).Matt().Floor(2.2f, 2.2f, Paint.Chequer(Yellow, Violet.Pale()), 0.55f);
        // Turning by 45 degrees first puts the tassels at the corners: a ring of radius 2 reaches
        // 1.41 along each axis, and the carpet's half side is 1.4.
        foreach (var (tassel, _) in pen.Turned(45).Ring(4, 2)) tassel.At(0, -0.55f, 0).Cone(0.2f, 0.5f, Brass, 6);
    });

    /// <summary>
    /// Hangs in the air without a pole, so the height goes unused; the parameter is there to fit
    /// the Footing delegate.
    /// </summary>
    private static GameObject Shield(int index, float height) => Shapes.Draw("Shield", Hull.Cylinder(1.3f, -0.3f), pen =>
    {
        pen.At(0, -0.3f, 0).Shiny().Drum(1.3f, 0.3f, Brass, 20);
        pen.At(0, 0.01f, 0).Disc(1.1f, Paint.Stripes(Candy(index * 2 + 2), White, 4));
    }).Fading(FadeSeconds);
}
