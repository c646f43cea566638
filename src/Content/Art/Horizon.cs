namespace Content;

/// <summary>
/// Dresses a scene to the horizon, all the way round: a sea of clouds, far islands, balloons and, after dark, stars.
/// Place what <see cref="Build"/> gives at the middle of the play area. Bearings are degrees from +z towards +x.
/// </summary>
public sealed record Horizon(Sky Sky)
{
    private const float FarDetail = 0.65f;

    /// <summary>What stays far off has fewer sides in the low tier: a software renderer pays for every triangle however small.</summary>
    private static float FarFactor => Detail.IsHigh ? 1 : 0.6f;
    private const int CloudBanks = 15;
    private const int HighClouds = 11;

    /// <summary>Nothing but the sea of clouds comes nearer than this.</summary>
    public float Radius { get; init; } = 100;

    /// <summary>The height of the sea of clouds.</summary>
    public float SeaLevel { get; init; } = -30;

    public int Seed { get; init; } = 1;
    public int SeaClouds { get; init; } = 26;
    public int Islands { get; init; } = 7;
    public int Balloons { get; init; } = 6;
    public Color Lawn { get; init; } = Palette.GrassDark;

    /// <summary>The islands' underside; null for clay.</summary>
    public Color? Rock { get; init; }

    /// <summary>Null for no rainbow.</summary>
    public float? RainbowBearing { get; init; }

    /// <summary>What stands on each island in turn; there is room for 12 m around the origin.</summary>
    public Func<int, GameObject> Landmark { get; init; } = FairgroundLandmark;

    /// <summary>Whether it also makes its sky the scene's. Turn it off where the game's rules choose the sky.</summary>
    public bool SetsSky { get; init; } = true;

    public GameObject Build()
    {
        var rng = new Rng(Seed);
        var horizon = new GameObject("Horizon") { Clouds(rng), FarIslands(rng), HotAirBalloons(rng) };
        if (RainbowBearing is { } bearing)
        {
            horizon.Add(Props.Rainbow(Radius * 0.9f).At(Towards(bearing, 2.35f, SeaLevel * 0.3f - Radius * 0.04f)).Turned(bearing));
        }

        if (Sky.IsDark())
        {
            horizon.Add(Props.Stars(Radius * 2.8f, Seed));
        }

        horizon.Shadowless().Merged(cell: Radius * 0.8f, coarsens: false);
        return SetsSky ? horizon.With(new SceneSky { Sky = Sky }) : horizon;
    }

    private IEnumerable<GameObject> Clouds(Rng rng)
    {
        var (light, shade) = Sky.CloudColors();
        for (var i = 0; i < CloudBanks; i++)
        {
            yield return Cloud(i, 360f * i / CloudBanks, rng.Range(1.9f, 2.15f), SeaLevel * 0.3f, rng.Range(0.18f, 0.23f), 0.95f * FarFactor);
        }

        for (var i = 0; i < HighClouds; i++)
        {
            yield return Cloud(i, Spread(rng, i, HighClouds), 2.1f, Radius * rng.Range(0.32f, 0.62f), rng.Range(0.05f, 0.09f), 0.7f * FarFactor);
        }

        // Sown like a sunflower's seeds, which covers a disc evenly.
        for (var i = 0; i < SeaClouds; i++)
        {
            float distance = 0.15f + 1.5f * MathF.Pow(i / (float)SeaClouds, 0.7f);
            var cloud = Cloud(i, i * 137.5f, distance, SeaLevel, 0.065f + 0.045f * distance, detail: 0.95f - 0.2f * distance);
            yield return cloud.Scaled(new Vector3(1, 0.75f, 1.25f));
        }

        GameObject Cloud(int seed, float bearing, float distance, float height, float size, float detail) =>
            Props.Cloud(Radius * size, Seed + seed, light, shade).Detailed(detail).At(Towards(bearing, distance, height)).Turned(bearing);
    }

    private IEnumerable<GameObject> FarIslands(Rng rng) => Enumerable.Range(0, Islands).Select(i =>
        new GameObject("Far island") { Props.Island(13, Lawn, Rock), Landmark(Seed + i) }
            .Detailed(FarDetail * FarFactor)
            .Scaled(Radius / 100 * rng.Range(0.9f, 1.15f))
            .At(Towards(Spread(rng, i, Islands), rng.Range(1.15f, 1.4f), Radius * rng.Range(0.01f, 0.1f)))
            .Facing(0, 0));

    private IEnumerable<GameObject> HotAirBalloons(Rng rng) => Enumerable.Range(0, Balloons).Select(i =>
        Props.HotAirBalloon(Palette.Candy(Seed + i + 3))
            .Detailed(FarFactor)
            .Scaled(Radius / 100 * rng.Range(0.9f, 1.3f))
            .At(Towards(Spread(rng, i, Balloons) - 45, rng.Range(1, 1.2f), Radius * rng.Range(0.18f, 0.32f))));

    private Vector3 Towards(float bearing, float radii, float height) => Vector3.FromYaw(bearing) * Radius * radii + Vector3.Up * height;

    private static float Spread(Rng rng, int index, int count) => 360f * (index + rng.Range(0.35f, 0.65f)) / count;

    private static GameObject FairgroundLandmark(int index) => (index % 4) switch
    {
        0 => new("Big top")
        {
            Props.Tent(Palette.Candy(index)).Scaled(2),
            Props.BallPop(Palette.Mint).Scaled(1.6f).At(-9, 0, 2),
            Props.Lollipop(Palette.Violet).Scaled(1.6f).At(9, 0, 2),
        },
        1 => new("Castle")
        {
            Props.Tower(Palette.Candy(index + 1), radius: 3, height: 12),
            Props.Tower(Palette.Pink, radius: 2, height: 7).At(-6, 0, 2),
            Props.Tower(Palette.Pink, radius: 2, height: 7).At(6, 0, 2),
        },
        2 => Props.BigWheel(),
        _ => new("Grove")
        {
            Props.Tree().Scaled(2.4f).At(-4, 0, 0),
            Props.Tree(Palette.Pink).Scaled(1.8f).At(4, 0, 4),
            Props.Pine().Scaled(2.2f).At(7, 0, -3),
        },
    };
}
