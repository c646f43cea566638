/*
 * Builds the scenery of the home screen from fixed positions, as a horizon and one merged group of
 * grounds. Lawn lays the island and the ring, Skyline sets the large attractions behind, Trimmings
 * adds strings and toys, and Planting closes the back edge with greenery. The positions depend on
 * one another and on HomeCast, whose performers stand inside the ring, so move related pieces
 * together.
 */
using static Content.Palette;

namespace Content;

/// <summary>The island behind the home screen. It is laid out for one view: from -z, with the cards covering its right third.</summary>
public static class Fairground
{
    public static GameObject Build() => new("Fairground")
    {
        new Horizon(Skies.Day) { RainbowBearing = -12, Seed = 4, Balloons = 7, Islands = 0, SeaClouds = 0 }.Build(),
        new GameObject("Grounds") { Lawn(), Skyline().Detailed(0.85f), Trimmings(), Planting() }.Merged(cell: 24),
    };

    /// <summary>
    /// The ring's centre and radius bound the places in HomeCast: the runners come within about 6
    /// of its centre, and the kerb is at 6.8.
    /// </summary>
    private static GameObject Lawn() => new("Lawn")
    {
        Props.Island(radius: 42).At(0, 0, 16),
        Props.CircusRing(radius: 6.8f, kerb: Red).At(-3.6f, 0, 3.5f),
        Props.Daisies(width: 9, depth: 12, count: 14).At(8, 0, 1),
        Props.Daisies(width: 6, depth: 14, count: 8, seed: 2).At(-14, 0, 3),
        Props.Daisies(width: 12, depth: 3.2f, count: 18, seed: 3).At(0, 0, -5.4f),
    };

    private static GameObject Skyline() => new("Skyline")
    {
        Props.BigWheel().Scaled(0.56f).At(-27.5f, 0, 41).Facing(-4, -13),
        Props.Tent(Red).Scaled(0.9f).At(-16.4f, 0, 26).Facing(-4, 0),
        Props.Tower(Blue, radius: 1.4f, height: 7.5f).At(-2.4f, 0, 48),
        Props.Carousel(Pink).Scaled(0.9f).At(3.2f, 0, 29),
        Props.Tent(Blue).Scaled(1.2f).At(27, 0, 22).Facing(4, 0),
        Props.Booth(Mint).At(-21, 0, 13).Facing(-4, -2),
        Props.IceCream(Mint, Pink).Scaled(1.5f).At(-30, 0, 24),
    };

    /// <summary>
    /// Strings and poles share end points by number alone, such as (7, 4.9, 13) on the blue pole,
    /// so a moved pole needs its strings moved too. The balloons start at 0.9 and 1, the heights of
    /// the present and the block beneath them.
    /// </summary>
    private static GameObject Trimmings() => new("Trimmings")
    {
        Props.Pole(Pink, height: 4.6f).At(-15.6f, 0, 12),
        Props.Bunting(new(-15.6f, 4.5f, 12), new(-28, 4.5f, 15), sag: 1, flag: 0.55f),
        Props.Bunting(new(-15.6f, 4.5f, 12), new(-6.5f, 4.4f, 13), sag: 0.9f, flag: 0.55f),
        Props.Bunting(new(7, 4.9f, 13), new(-6.5f, 4.4f, 13), sag: 0.9f, flag: 0.55f),
        Props.Pole(Blue).At(7, 0, 13),
        Props.Bunting(new(7, 4.9f, 13), new(24, 4.9f, 11), sag: 1.2f, flag: 0.55f),
        Props.Present(Blue, Yellow, size: 0.9f).At(-12.2f, 0, 3).Turned(25),
        Props.Balloons(count: 4).At(-12.2f, 0.9f, 3),
        Props.ToyBlock(Orange, size: 1).At(12, 0, 3).Turned(-20),
        Props.Balloons(count: 4, firstColor: 2).At(12, 1, 3),
        Props.BeachBall(radius: 0.4f).At(-8.3f, 0, -3),
    };

    private static IEnumerable<GameObject> Planting()
    {
        const int Clumps = 13;
        for (int i = 0; i < Clumps; i++)
        {
            // Spreads the clumps over an arc about (0, 0, 16), the island's own centre, and 4
            // inside its radius of 42. Steps are 184 / 12 = 15.3 degrees, and clump 6 stands
            // straight back at z = 54. The float divisor matters, as whole-number division would
            // give 0 for all but the last clump.
            var place = Vector3.FromYaw(Maths.Lerp(-92, 92, i / (Clumps - 1f))) * 38 + new Vector3(0, 0, 16);
            // Clumps 1, 4, 7 and 10 are trees, of which 4 and 10 are pink; the other nine are
            // bushes.
            var plant = i % 3 == 1 ? Props.Tree(i % 2 == 0 ? Pink.Pale(0.2f) : Leaf).Scaled(1.3f) : Props.Bush(size: 2);
            yield return plant.Detailed(0.8f).At(place).Facing(0, 0);
        }

        yield return Props.Bush(size: 0.9f).At(-15.4f, 0, 11.6f).Turned(170);
        yield return Props.Flower(White, height: 0.9f).At(-10.6f, 0, -0.6f).Turned(160);
        yield return Props.Flower(Pink, height: 0.7f).At(9.6f, 0, -1).Turned(200);
    }
}
