/*
 * Dresses each bridge level from a table of nine looks, which share six ornament makers. OfLevel
 * picks the entry for a level index, wrapping round past the end, and returns a copy that carries
 * the index as its Seed. Trim and Accent are worked out from that Seed, so a caller goes through
 * OfLevel first, while Garland chooses lights or bunting from the sky alone.
 */
using static Content.Palette;

namespace Content;

/// <summary>How one level is dressed. Green is the hint's alone, so no trim has it.</summary>
/// <param name="Ornament">What stands about on the lawns, up to 5 m across.</param>
internal sealed record BridgeSetting(Sky Sky, Color Lawn, Color Tiles, Color[] Trims, Func<int, GameObject> Ornament)
{
    /// <summary>
    /// Order here is level order. The table's length is also the divisor that moves the trims on,
    /// so adding an entry changes later levels' trims as well as their looks.
    /// </summary>
    private static readonly BridgeSetting[] All =
    [
        new(Skies.Day, GrassDark, SandDark, [Red, Violet, Tin], Fair),
        new(Skies.Candy, Mint.Pale(0.35f), Pink.Pale(0.4f), [Violet, Red, Blue], Sweets),
        new(Skies.Sunset, Color.Hex(0xB5DE62), Yellow.Pale(0.35f), [Tin, Red, Violet], Wood),
        new(Skies.Frost, White, Blue.Pale(0.6f), [Pink, Tin, Red], Winter),
        new(Skies.Dusk, Color.Hex(0x7A68D8), Violet.Pale(0.5f), [Yellow, Pink, Blue], Evening),
        new(Skies.Mint, Grass, Teal.Pale(0.6f), [Pink, Violet, Red], Toys),
        new(Skies.Dawn, Leaf.Pale(0.3f), Violet.Pale(0.6f), [Tin, Red, Violet], Fair),
        new(Skies.Lemon, Pink.Pale(0.45f), Yellow.Pale(0.45f), [Red, Tin, Violet], Sweets),
        new(Skies.Night, Color.Hex(0x4FB0B8), Blue.Pale(0.5f), [Pink, Yellow, Red], Evening),
    ];

    public int Seed { get; private init; }

    /// <summary>Each time a setting comes round again it wears the next of its trims.</summary>
    public Color Trim => Trims.GetLoop(Seed / All.Length);

    /// <summary>
    /// One step past Trim in the same loop. Level index 20 gives 20 / 9 = 2, so Trim is the third
    /// colour and Accent wraps to the first.
    /// </summary>
    public Color Accent => Trims.GetLoop(Seed / All.Length + 1);

    /// <summary>
    /// Dusk is named outright, so it counts as lit whatever IsDark says of it.
    /// </summary>
    public bool IsLit => Sky == Skies.Dusk || Sky.IsDark();

    /// <summary>
    /// The with expression makes a copy, so the shared table entry keeps its Seed of 0.
    /// </summary>
    public static BridgeSetting OfLevel(int index) => All.GetLoop(index) with { Seed = index };

    public GameObject Garland(Vector3 from, Vector3 to, float sag = 0.8f) =>
        IsLit ? Props.FairyLights(from, to, sag) : Props.Bunting(from, to, sag, flag: 0.6f);

    private static GameObject Fair(int i) => (i % 3) switch
    {
        0 => Props.Tent(Candy(i)).Scaled(0.85f),
        1 => Props.Lollipop(Candy(i + 3)),
        _ => Props.Booth(Candy(i)),
    };

    private static GameObject Sweets(int i) => (i % 3) switch
    {
        0 => Props.Cupcake(Candy(i)).Scaled(2.4f),
        1 => Props.CandyCane(Red, height: 5),
        _ => Props.IceCream(Candy(i + 2), Candy(i)).Scaled(1.4f),
    };

    /// <summary>
    /// Trees come up at i = 2, 5, 8, so the even-odd test alternates Pink and Leaf.
    /// </summary>
    private static GameObject Wood(int i) => (i % 3) switch
    {
        0 => Props.Mushroom(Candy(i), radius: 2.4f, height: 4),
        1 => Props.Flower(Candy(i), height: 1.4f).Scaled(2.4f),
        _ => Props.Tree(i % 2 == 0 ? Pink : Leaf).Scaled(1.2f),
    };

    private static GameObject Winter(int i) => (i % 3) switch
    {
        0 => Props.Pine(Teal).Scaled(1.4f),
        1 => Props.Present(Candy(i), White, size: 2),
        _ => Props.Pine(LeafDark).Scaled(1.1f),
    };

    private static GameObject Evening(int i) => (i % 3) switch
    {
        0 => Props.Tent(Candy(i)).Scaled(0.85f),
        1 => Props.Lamp(Candy(i), height: 4.4f),
        _ => Props.Tower(Candy(i), radius: 1.3f, height: 3.6f),
    };

    private static GameObject Toys(int i) => (i % 3) switch
    {
        0 => Props.ToyBlock(Candy(i), size: 2.8f),
        1 => Props.BallPop(Candy(i)),
        _ => Props.BeachBall(radius: 1.6f),
    };
}
