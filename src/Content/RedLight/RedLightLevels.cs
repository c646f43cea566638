/*
 * Builds the look of a level from its index: a setting, a horizon, the grounds and, on odd
 * indexes, rows of obstacles. Ground, Sides and Ends each yield loose pieces, which Build gathers
 * under one object and merges in cells of 26. Positions come from the constants of RedLightCourse,
 * so a change there moves the scenery too.
 */
using Game;
using static Content.RedLightCourse;

namespace Content;

/// <summary>Ten levels: the five settings in turn, every second one with obstacles, so that each setting comes once each way.</summary>
internal static class RedLightLevels
{
    private const float Verge = 15;

    // One line for each row from the start to the finish: '#' is a blocker, '=' a hurdle and '.' open ground.
    private static readonly string[][] Obstacles =
    [
        ["===....===", "...####...", "===....==="],
        ["==========", "##..##..##", "==========", "..##..##.."],
        ["##..##..##", "==========", "..######..", "==========", "####..####"],
        ["..##..##..", "##==##==##", "==========", "####==####", "==##..##=="],
        ["##==##==##", "==========", "==##==##==", "==========", "##==##==##", "=========="],
    ];

    public static GameObject Build(int index)
    {
        // Index 0 and index 5 both give the first setting. Index 0 is even and stays open, while
        // index 5 is odd and takes layout 5 / 2 = 2.
        var setting = RedLightSetting.All.GetLoop(index);
        var obstacles = index % 2 == 1 ? new ObstacleRows(Obstacles[index / 2], setting) : null;
        var level = new GameObject($"Level {index + 1}")
        {
            new GreenLightRedLight_Level(),
            new Horizon(setting.Sky)
            {
                Radius = 120,
                Seed = index + 1,
                RainbowBearing = setting.Sky.IsDark() ? null : 0,
                Lawn = setting.Verge,
                Islands = 5,
                SeaClouds = 0,
            }.Build(),
            new GameObject("Grounds") { Ground(setting, index), Sides(setting), Ends(setting), obstacles?.Build() ?? [] }.Merged(cell: 26),
        };

        // The waypoints are added to the level itself, outside the grounds, so they are not part
        // of the merge.
        if (obstacles != null) level.Add(obstacles.Waypoints());
        return level;
    }

    private static IEnumerable<GameObject> Ground(RedLightSetting setting, int seed)
    {
        // The land is 52 wide and 135 long, and lies 0.04 below the floor so that the two surfaces
        // don't coincide and flicker.
        yield return Props.Island((HalfWidth + Verge) * 2, End * 2 + 40, setting.Verge, tile: 13).At(0, -0.04f, 4);
        yield return Shapes.Floor(HalfWidth * 2, End * 2, setting.Floor, tile: HalfWidth / 4);
        if (setting.HasDaisies) yield return Props.Daisies(HalfWidth * 2 - 2, Length, count: 44, seed);

        // Draws dashed lines at z -18.75, 0 and 18.75, the quarter marks between start and finish.
        for (int quarter = -1; quarter <= 1; quarter++)
        {
            float z = quarter * Length / 4;
            yield return Props.Line(new(-HalfWidth, 0, z), new(HalfWidth, 0, z), Palette.White, width: 0.25f, dash: 1.1f);
        }

        // Each podium stands on the ground below its post and is as tall as the post is high, so
        // the sentry's feet meet its top.
        foreach (var post in SentryPosts) yield return Props.Podium(1.3f, SentryPodiumHeight, setting.Trim).Solid().At(post.Flat);
    }

    private static IEnumerable<GameObject> Sides(RedLightSetting setting)
    {
        const int Bays = 7;
        const float Bay = End * 2 / Bays, PoleHeight = 5.4f;
        // Runs on from one side to the other, 0 to 6 and then 7 to 13, so the second side
        // continues the sequence of colours and props instead of repeating the first.
        int count = 0;
        foreach (float side in (float[])[-1, 1])
        {
            float poleX = side * (HalfWidth + 3.6f);
            for (int bay = 0; bay < Bays; bay++, count++)
            {
                float z = -End + bay * Bay;
                yield return Props.Kerb(new(side * (HalfWidth + 0.3f), 0, z), new(side * (HalfWidth + 0.3f), 0, z + Bay), setting.Trim);
                yield return Props.Pole(Palette.Candy(count), PoleHeight).At(poleX, 0, z + Bay);
                // Poles stand at the far end of each bay. The first bay has none at its near end,
                // so a garland there would hang from nothing.
                if (bay > 0) yield return setting.Garland(new(poleX, PoleHeight - 0.2f, z), new(poleX, PoleHeight - 0.2f, z + Bay));

                // The centre is 20.5 from the middle of the course. A landmark 9 across reaches
                // from 16 to 25, clear of the poles at 14.6 and within the land's edge at 26.
                var landmark = setting.Landmark(count).Detailed(0.85f).At(side * (HalfWidth + 9.5f), 0, z + Bay * 0.35f);
                yield return landmark.Facing(0, z - 8).Solid();
                // At 0.8 of a bay against the landmark's 0.35, the ornament stands about 6.1
                // further along, which clears a landmark's half width of 4.5.
                yield return setting.Ornament(count).Detailed(0.8f).At(side * (HalfWidth + 5.6f), 0, z + Bay * 0.8f).Facing(0, z - 20);
            }
        }
    }

    private static IEnumerable<GameObject> Ends(RedLightSetting setting)
    {
        const float TowerX = HalfWidth + 3.5f, TowerZ = End + 5;
        yield return Props.Kerb(new(-HalfWidth, 0, -End - 0.3f), new(HalfWidth, 0, -End - 0.3f), setting.Trim);
        yield return Props.Kerb(new(-HalfWidth, 0, End + 0.3f), new(HalfWidth, 0, End + 0.3f), setting.Trim);
        foreach (float side in (float[])[-1, 1])
        {
            yield return Props.Tower(setting.Trim, radius: 2.2f, height: 11).Solid().At(side * TowerX, 0, TowerZ).Turned(180);
            // Each garland runs from its tower inwards to x 4 on the same side, leaving a gap of 8
            // in the middle.
            yield return setting.Garland(new(side * TowerX, 10, TowerZ), new(side * 4, 9, TowerZ + 3));
            yield return Props.Balloons(count: 5, firstColor: (int)side).Scaled(1.5f).At(side * (HalfWidth + 1), 0, Length / 2);
        }
    }
}
