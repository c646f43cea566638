/*
 * Chooses the scenery for a tug-of-war level. Five factories each build one template ground when
 * the type initializes, and Of copies the template that a level index lands on, giving the copy
 * its seed, sky and trim. The templates themselves stay unchanged, while the copies share their
 * Weathers arrays and prop delegates. Landmark and Ornament turn an index into a prop, and Garland
 * goes by the sky that Of has set.
 */
using static Content.Palette;

namespace Content;

/// <summary>How a level is dressed. Five grounds take turns, and each comes back under a new sky and in a new trim.</summary>
internal sealed record TugSetting(TugFilling Filling, Color Lawn, Sky[] Weathers)
{
    /// <summary>
    /// Static fields are set from top to bottom, so the factories run before Trims has a value and
    /// must not read it.
    /// </summary>
    private static readonly TugSetting[] Grounds = [Playground(), BathTime(), Matinee(), Pudding(), Winter()];
    private static readonly Color[] Trims = [Yellow, Violet, Mint, Orange];

    /// <summary>The big things behind the piers, up to 9 m across.</summary>
    public required Func<int, GameObject> Landmark { get; init; }

    /// <summary>The things in front of them, under 2 m tall.</summary>
    public required Func<int, GameObject> Ornament { get; init; }

    public int Seed { get; private init; }

    public Sky Sky { get; private init; } = Skies.Day;

    public Color Trim { get; private init; }

    /// <summary>
    /// Ground and trim change with each level, the sky only after a round of five. Level 7 gives 7
    /// % 5 = 2, Matinee; 7 / 5 = 1, its second sky, Night; and 7 % 4 = 3, Orange. After 20 levels
    /// only the seed is new.
    /// </summary>
    public static TugSetting Of(int levelIndex)
    {
        var ground = Grounds.GetLoop(levelIndex);
        var sky = ground.Weathers.GetLoop(levelIndex / Grounds.Length);
        return ground with { Seed = levelIndex + 1, Sky = sky, Trim = Trims.GetLoop(levelIndex) };
    }

    public GameObject Garland(Vector3 from, Vector3 to) =>
        Sky.IsDark() ? Props.FairyLights(from, to) : Props.Bunting(from, to, sag: 0.6f, flag: 0.55f);

    private static TugSetting Playground() => new(TugFilling.Balls, GrassDark, [Skies.Day, Skies.Sunset, Skies.Night, Skies.Lemon])
    {
        Landmark = i => i % 2 == 0 ? Props.Tent(Candy(i)).Scaled(1.4f) : Props.Tree().Scaled(1.7f),
        Ornament = i => i % 2 == 0 ? Props.ToyBlock(Candy(i), size: 1.1f) : Props.Bush(0.8f),
    };

    private static TugSetting BathTime() => new(TugFilling.Suds, Sand, [Skies.Mint, Skies.Dawn, Skies.Day, Skies.Dusk])
    {
        Landmark = i => i % 2 == 0 ? Props.Tower(Candy(i), radius: 2, height: 6.5f) : Props.BallPop(Candy(i)).Scaled(1.7f),
        Ornament = i => i % 2 == 0 ? Props.BeachBall(0.6f) : TugFilling.Duck(),
    };

    private static TugSetting Matinee() => new(TugFilling.Popcorn, Violet.Pale(0.2f), [Skies.Sunset, Skies.Night, Skies.Lemon, Skies.Candy])
    {
        Landmark = i => i % 2 == 0 ? Props.Tent(Candy(i + 3)).Scaled(1.4f) : Props.Balloons(5, i).Scaled(2.2f),
        Ornament = i => i % 2 == 0 ? Props.Podium(0.7f, 0.9f, Candy(i)) : Props.Present(Candy(i), White, size: 1),
    };

    private static TugSetting Pudding() => new(TugFilling.Custard, Mint.Pale(0.35f), [Skies.Candy, Skies.Day, Skies.Dusk, Skies.Dawn])
    {
        Landmark = i => i % 2 == 0 ? Props.Cupcake(Candy(i)).Scaled(4) : Props.Lollipop(Candy(i)).Scaled(1.7f),
        Ornament = i => i % 2 == 0 ? Props.Cupcake(Candy(i)).Scaled(0.8f) : Props.Gumdrop(Candy(i)),
    };

    /// <summary>
    /// Landmarks follow two rhythms, the cane by threes and the pines' colour by twos: from 0 they
    /// run teal pine, cane, teal pine, dark pine, cane, dark pine, and then start over.
    /// </summary>
    private static TugSetting Winter() => new(TugFilling.Snowballs, Blue.Pale(0.8f), [Skies.Frost, Skies.Dusk, Skies.Dawn, Skies.Night])
    {
        Landmark = i => i % 3 == 1 ? Props.CandyCane(Red, height: 8) : Props.Pine(i % 2 == 0 ? Teal : LeafDark).Scaled(2),
        Ornament = i => i % 2 == 0 ? Props.Present(Candy(i), White, size: 1.1f) : Props.Pine(Teal).Scaled(0.38f),
    };
}
