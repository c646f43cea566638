using static Content.Palette;

namespace Content;

/// <summary>The island behind the home screen. It is laid out for one view: from -z, with the cards covering its right third.</summary>
public static class Fairground
{
    /// <summary>The middle of the circus ring.</summary>
    public static readonly Vector3 Ring = new(-3.1f, 0, 2.6f);

    public static GameObject Build() => new("Fairground")
    {
        new Horizon(Skies.Day) { RainbowBearing = -12, Seed = 4, Balloons = 11, Islands = 6 }.Build(),
        new GameObject("Grounds") { Lawn(), Skyline(), Trimmings(), Planting() }.Merged(cell: 48, coarsens: false),
    };

    private static GameObject Lawn() => new("Lawn")
    {
        Props.Island(radius: 36).At(0, 0, 12),
        Props.CircusRing(radius: 5.6f, kerb: Red).At(Ring),
        Props.Daisies(width: 9, depth: 12, count: 22).At(7.5f, 0, 1),
        Props.Daisies(width: 6, depth: 14, count: 12, seed: 2).At(-12.5f, 0, 3),
        Props.Daisies(width: 12, depth: 2, count: 10, seed: 3).At(-3, 0, -4.6f),
    };

    private static GameObject Skyline() => new("Skyline")
    {
        Props.BigWheel().Scaled(0.72f).At(-23.5f, 0, 34).Facing(-8, -13),
        Props.Tent(Red).Scaled(1.15f).At(-14.5f, 0, 17).Facing(-4, 0),
        Props.Carousel(Pink).At(2.6f, 0, 24),
        Props.Tower(Red, radius: 1.4f, height: 7.5f).At(-15.5f, 0, 38),
        Props.Tower(Blue, radius: 1.4f, height: 7.5f).At(-3.6f, 0, 40),
        Props.Tent(Blue).Scaled(1.3f).At(19, 0, 22).Facing(4, 0),
        Props.Booth(Violet).At(13.5f, 0, 7).Facing(2, -4),
        Props.Booth(Mint).At(-18.5f, 0, 8).Facing(-4, -2),
        Props.IceCream(Mint, Pink).Scaled(1.6f).At(11, 0, 28),
    };

    private static GameObject Trimmings() => new("Trimmings")
    {
        Props.Pole(Pink, height: 5.2f).At(-11.4f, 0, 6),
        Props.Pole(Blue, height: 5.2f).At(3.4f, 0, 9),
        Props.Bunting(new(-11.4f, 5, 6), new(-22, 5, 11), sag: 1, flag: 0.55f),
        Props.Bunting(new(3.4f, 5, 9), new(21, 5, 8), sag: 1.2f, flag: 0.55f),
        Props.Bunting(new(-11.4f, 5, 6), new(-7, 4.4f, 15), sag: 0.8f, flag: 0.55f),
        Props.Bunting(new(3.4f, 5, 9), new(-6, 4.4f, 15), sag: 0.9f, flag: 0.55f),
        Props.Balloons(count: 5).At(-9.6f, 0.9f, 2.6f),
        Props.Present(Blue, Yellow, size: 0.9f).At(-9.6f, 0, 2.6f).Turned(25),
        Props.Balloons(count: 4, firstColor: 2).At(10.6f, 1, 3),
        Props.ToyBlock(Orange, size: 1).At(10.6f, 0, 3).Turned(-20),
        Props.Lollipop(Pink).Scaled(0.85f).At(-0.8f, 0, 12).Turned(170),
        Props.Lollipop(Mint).At(-14.6f, 0, 4).Turned(160),
        Props.BeachBall(radius: 0.42f).At(-7.3f, 0, -2.9f),
    };

    private static IEnumerable<GameObject> Planting()
    {
        const int Clumps = 13;
        for (int i = 0; i < Clumps; i++)
        {
            var place = Vector3.FromYaw(Maths.Lerp(-92, 92, i / (Clumps - 1f))) * 32 + new Vector3(0, 0, 12);
            var plant = i % 3 == 1 ? Props.Tree(i % 2 == 0 ? Pink.Pale(0.2f) : Leaf).Scaled(1.3f) : Props.Bush(size: 2);
            yield return plant.Detailed(0.85f).At(place).Facing(0, 0);
        }

        yield return Props.Bush(size: 0.8f).At(-12, 0, 6.6f).Turned(170);
        yield return Props.Bush(size: 0.8f, LeafDark).At(-0.6f, 0, 11.4f).Turned(190);
        yield return Props.Flower(White, height: 0.9f).At(-10.2f, 0, -0.6f).Turned(160);
        yield return Props.Flower(Pink, height: 0.7f).At(8.6f, 0, -1).Turned(200);
    }
}
