/*
 * Builds the surroundings of the stall and the onlookers who react to the result. Build lays a
 * collider floor, barriers and scenery, and merges what Grounds returns. One side of the square is
 * drawn at +z and turned into all four places. The onlookers stay outside the merged part, since
 * they swap poses when a result event arrives.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>The island round the stall: a fenced square among giant sweets, with onlookers who cheer a success.</summary>
internal static class SweetFair
{
    private const float HalfSquare = 9;

    /// <summary>Under the close-up's camera, and so out of its picture.</summary>
    public static Vector3 PlayerSpot => new(0, 0, -5.6f);

    /// <summary>
    /// Its y is also the height of the podium that Grounds puts under it, so post and podium move
    /// together.
    /// </summary>
    public static Vector3 SentryPost => new(5.1f, 0.6f, 3.2f);

    /// <summary>
    /// The floor's box is 2 m tall and centred at y = -1, so its top is the ground at 0; the island
    /// lies 0.04 lower, clear of the floor tiles. The bunny's y of 0.6 repeats its podium's height
    /// in Grounds, so change both together.
    /// </summary>
    public static GameObject Build() => new("Sweet fair")
    {
        new Horizon(SweetStall.Sky) { Radius = 80, SeaClouds = 0, Islands = 0, Balloons = 4, RainbowBearing = 0 }.Build(),
        new GameObject("Floor") { new BoxCollider { Center = new(0, -1, 0), Size = new(60, 2, 60) } },
        Barriers.Around(HalfSquare * 2, HalfSquare * 2),
        Grounds().Merged(cell: 16),
        Props.Island(radius: 32).Set<Renderer>(lawn => lawn.ReceiveShadows = false).At(0, -0.04f, 4),
        Props.BigWheel().Detailed(0.8f).Scaled(0.7f).At(-17, 0, 24).Turned(-25),
        Onlooker(Cast.Bunny).At(-4.9f, 0.6f, 2.9f).Facing(-1, -4),
        Onlooker(Cast.Mouse).At(-6.7f, 0, 2.6f).Facing(0, -4),
        Onlooker(Cast.Piglet).At(6.9f, 0, 2.8f).Facing(0, -4),
    };

    private static GameObject Grounds() => new("Grounds")
    {
        Shapes.Floor(HalfSquare * 2, HalfSquare * 2, Paint.Gingham(Cream, Pink.Pale(0.3f)), tile: 1.5f),
        Shapes.Draw("Mat", pen => pen.Matt().Disc(1.5f, Paint.Stripes(Mint, White), sides: 48))
            .Shadowless().At(PlayerSpot with { Y = 0.02f }),
        Props.Booth(Blue).Solid().At(-7.7f, 0, -2).Turned(90),
        Props.Booth(Orange).Solid().At(7.7f, 0, -2).Turned(-90),
        Props.Tent(Mint).Scaled(1.3f).At(15, 0, 17).Facing(0, 0),
        Enumerable.Range(0, 4).Select(side => SquareSide(side).Turned(side * 90)),
        Props.Podium(radius: 0.95f, SentryPost.Y, Tin).Solid().At(SentryPost with { Y = 0 }),
        Props.Podium(radius: 0.9f, height: 0.6f, Mint).Solid().At(-4.9f, 0, 2.9f),
        Props.Balloons(4).Scaled(1.2f).At(-8.2f, 0, 5.5f),
        Props.Balloons(4, firstColor: 3).Scaled(1.2f).At(8.3f, 0, 6),
        Enumerable.Range(0, 14).Select(i => GiantSweet(i).Detailed(0.8f)
            .At(Pen.Around((i + 0.5f) / 14) * (i % 2 == 0 ? 27 : 20)).Facing(0, 0)),
    };

    /// <summary>
    /// Each side brings one corner pole, so four turns fill the four corners. Side 2 is turned by
    /// 180 degrees to the near side and keeps only kerb and pole. Candy is asked for indexes down
    /// to 0 - 2 = -2 here.
    /// </summary>
    private static GameObject SquareSide(int side) => new("Side")
    {
        Props.Kerb(new(-HalfSquare, 0, HalfSquare + 0.3f), new(HalfSquare, 0, HalfSquare + 0.3f), Pink),
        Props.Pole(Candy(side)).At(HalfSquare + 0.3f, 0, HalfSquare + 0.3f),

        // The camera looks in over the near side.
        side == 2 ? [] : (GameObject[])
        [
            Props.Bunting(new(-HalfSquare, 4.9f, HalfSquare + 0.3f), new(HalfSquare, 4.9f, HalfSquare + 0.3f)),
            Props.Lollipop(Candy(side + 4)).Scaled(0.8f).At(-6, 0, HalfSquare + 2.5f),
            Props.CandyCane(Red, height: 3.6f).At(6, 0, HalfSquare + 2),
            .. Enumerable.Range(-2, 5).Select(i => Props.Gumdrop(Candy(side + i), size: 1).At(i * 4, 0, HalfSquare + 1.4f)),
        ],
    };

    /// <summary>
    /// Grounds passes 0 to 13 and sets even indexes 27 m out and odd ones 20 m, so ice creams and
    /// lollipops stand behind cupcakes and tents.
    /// </summary>
    private static GameObject GiantSweet(int index) => (index % 4) switch
    {
        0 => Props.IceCream(Candy(index + 3), Candy(index + 1)).Scaled(1.8f),
        1 => Props.Cupcake(Candy(index + 2)).Scaled(2.5f),
        2 => Props.Lollipop(Candy(index)).Scaled(1.6f),
        _ => Props.Tent(Candy(index)).Scaled(1.1f),
    };

    private static GameObject Onlooker(Critter critter) => new("Onlooker")
    {
        critter.Playing(CritterClips.Idle).As(out var watching),
        critter.Playing(CritterClips.Cheer).Inactive().As(out var cheering),
        new Applause { Watching = watching, Cheering = cheering },
    };

    private sealed class Applause : Component
    {
        public required GameObject Watching { get; init; }

        public required GameObject Cheering { get; init; }

        protected override void OnWake() => this.Listen<Event_Dalgona_Result>(result =>
        {
            // The listener sits on the parent, so it hears the event while the cheering copy is
            // inactive. One flag sets both, so exactly one shows.
            Watching.SetActive(!result.IsSuccess);
            Cheering.SetActive(result.IsSuccess);
        });
    }
}
