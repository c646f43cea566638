/*
 * Builds the surroundings of the bridge from the level's layout and setting. Build returns three
 * groups: the horizon, the near things merged together, and the small islands below, merged in
 * cells. SentryPosts is shared: Perch puts a podium under the same points where Bridge stands its
 * guards. Things at the two ends are built around an origin at the terrace's edge and only then
 * moved to StartEdge or FinishEdge, so they follow the bridge's length.
 */
using static Content.BridgeLayout;
using static Content.Palette;

namespace Content;

/// <summary>All that is only looked at: the bridge's rigging, the islands at its ends, and the fairground far below.</summary>
internal sealed class BridgeScenery(BridgeLayout layout, BridgeSetting setting)
{
    /// <summary>
    /// 2.6 + 0.6 = 3.2. A hanger's arm reaches 0.55 back in, to 2.65, and so ends just outside the
    /// pane's edge at 2.6.
    /// </summary>
    private const float RailX = GateWidth / 2 + 0.6f;
    /// <summary>
    /// Well outside the terrace's half width of 7 and the rail's balloons, whose strings end at 3.2
    /// + 1.1 = 4.3.
    /// </summary>
    private const float PerchX = 9;
    private const float IslandWidth = 28;

    private float Middle => (layout.StartEdge + layout.FinishEdge) / 2;

    /// <summary>Those nearest to the start come first, since that is where the laggards are.</summary>
    public IEnumerable<Vector3> SentryPosts =>
        from z in (float[])[layout.StartEdge + 6, layout.FinishEdge - 4]
        from side in (float[])[-1, 1]
        select new Vector3(side * PerchX, 0.2f, z);

    /// <summary>
    /// Only the horizon gets the deepened sky; clouds near the bridge take their colours from the
    /// setting's own.
    /// </summary>
    public GameObject Build() => new("Scenery")
    {
        new Horizon(Deepened(setting.Sky))
        {
            SeaLevel = -48,
            Seed = setting.Seed + 1,
            Lawn = setting.Lawn,
            Islands = 6,
            Balloons = 4,
            RainbowBearing = setting.IsLit ? null : 0,
        }.Build().At(0, -8, Middle),
        new GameObject("Near") { Rigging(), SentryPosts.Select(Perch), StartIsland(), FinishIsland() }.Merged(),
        new GameObject("Below") { Lowlands() }.Shadowless().Merged(cell: 60),
    };

    /// <summary>The view is mostly downward, so the depths get a strong colour, for clouds and glass to show against.</summary>
    private static Sky Deepened(Sky sky) => sky with { Below = Color.Lerp(sky.Below, sky.Gradient[^2], 0.4f), Depths = sky.Gradient[^1] };

    /// <summary>A rail on each side, hung from balloons, with an arm out to every pane. It is clear of any jump or fall.</summary>
    private IEnumerable<GameObject> Rigging()
    {
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 near = new(side * RailX, -0.45f, layout.StartEdge - 0.3f), far = near with { Z = layout.FinishEdge + 0.3f };
            var outward = new Vector3(side * 0.25f, -0.1f, 0);
            yield return Shapes.Bar(near, far, 0.17f, Paint.Bands(setting.Trim, Cream)).Shadowless();
            yield return setting.Garland(near + outward, far + outward, sag: 0).Shadowless();
            for (int pair = 0; pair < layout.PairCount; pair++)
            {
                // The 3 shifts the colours on the right, so that facing balloons differ: with seed
                // 0, pair 1 asks for Candy(1) on the left and Candy(4) on the right. Only odd
                // pairs carry one.
                var balloon = Candy(pair + setting.Seed + (side > 0 ? 3 : 0));
                yield return Hanger(side, pair % 2 == 1 ? balloon : null).At(side * RailX, -0.45f, layout.PairZ(pair)).Shadowless();
            }
        }
    }

    private static GameObject Hanger(float side, Color? balloon) => Shapes.Draw("Hanger", pen =>
    {
        // A side of -1 mirrors the drawing, so below -x points towards the bridge and +x away from
        // it on both sides.
        var outward = pen.Scaled(side, 1, 1).Shiny();
        outward.Ball(0.27f, Brass, 7);
        outward.Rod(Vector3.Zero, new(-0.55f, 0.32f, 0), 0.07f, Brass, 4);
        if (balloon is not { } color) return;

        Vector3 knot = new(1.1f, 2.5f, 0);
        outward.Rod(Vector3.Zero, knot, 0.02f, White, 3);
        // The tilt comes before the shift, so the ball moves 0.72 along its own leaning axis. As
        // it is 0.74 from middle to end, its lower tip stays at the knot.
        outward.At(knot).Rotated(0, 0, -12).At(0, 0.72f, 0).Shiny(1).Ball(new Vector3(0.62f, 0.74f, 0.62f), color, 14);
        outward.At(knot).At(0, -0.08f, 0).Cone(0.12f, 0.2f, color, 5);
    });

    /// <summary>
    /// The podium is sunk by its own height, to bring its top to the post where the sentry stands.
    /// </summary>
    private GameObject Perch(Vector3 post) => new GameObject("Perch")
    {
        Props.Podium(radius: 1.3f, height: 0.8f, setting.Trim).At(0, -0.8f, 0),
        Cloud(1.1f, seed: (int)post.Z).At(0, -1.7f, 0),
    }.At(post);

    private GameObject Cloud(float size, int seed)
    {
        var (light, shade) = setting.Sky.CloudColors();
        return Props.Cloud(size, seed, light, shade).Detailed(0.8f);
    }

    private GameObject StartIsland() => Island(depth: DeckDepth + 6).At(0, 0, layout.StartEdge).Turned(180);

    private GameObject FinishIsland()
    {
        // The terrace is 12 deep, so CastleZ at 15.5 puts trophy and towers behind its back wall,
        // while the arch at 10 still stands on it.
        const float CastleZ = DeckDepth + 3.5f, ArchZ = 2.6f;
        var island = Island(depth: DeckDepth + 10).With(
            Props.Arch(setting.Trim, width: DeckWidth + 0.6f, legs: 2.5f).At(0, 0, DeckDepth - 2),
            Props.Podium(radius: 2.8f, height: 1.2f, setting.Accent).At(0, 0, CastleZ).Solid(),
            Trophy().Scaled(1.25f).At(0, 1.2f, CastleZ).Swaying(new(0, 25, 0), seconds: 6));
        foreach (float side in (float[])[-1, 1])
        {
            island.With(
                Props.Tower(setting.Accent, radius: 1.7f, height: 6).At(side * 9.5f, 0, CastleZ).Solid(),
                Props.Pole(setting.Trim, height: 4.5f).At(side * (DeckWidth / 2 + 0.3f), 0, ArchZ),
                setting.Garland(new(side * (DeckWidth / 2 + 0.3f), 4.4f, ArchZ), new(side * 9.5f, 5.6f, CastleZ - 1.7f)),
                Props.Balloons(count: 4, firstColor: setting.Seed + (int)side).Scaled(1.2f).At(side * (DeckWidth / 2 + 0.3f), 0, 0.45f));
        }

        return island.At(0, 0, layout.FinishEdge);
    }

    private GameObject Trophy() => Shapes.Draw("Trophy", pen =>
    {
        var gold = pen.Shiny(1).Glowing(0.25f);
        // The last point lies at 3.7, under the rim at 3.9, which closes the cup with a shallow
        // hollow.
        gold.Lathe(Yellow, 20, (1.2f, 0), (1.1f, 0.3f), (0.35f, 0.6f), (0.28f, 1.3f), (0.9f, 1.7f), (1.45f, 2.5f), (1.6f, 3.9f), (0, 3.7f));
        gold.At(0, 3.9f, 0).Torus(1.6f, 0.13f, Brass, 20, 5);
        // This island is not turned, so -z is where the runners come from and the star faces them.
        gold.At(0, 2.95f, -1.55f).Star(0.7f, 0.35f, setting.Trim);
        foreach (var side in gold.BothSides()) side.At(1.65f, 2.9f, 0).Rotated(90, 0, 0).Torus(0.7f, 0.14f, Brass, 14, 5, -15, 205);
    });

    /// <summary>The land under and around a terrace, laid out as that is.</summary>
    private GameObject Island(float depth)
    {
        var lawn = Paint.Gingham(setting.Lawn, setting.Lawn.Pale(0.15f));
        var island = new GameObject("Island")
        {
            Shapes.Floor(IslandWidth, depth, lawn, tile: 4).At(0, -0.08f, depth / 2 + 1),
            Shapes.Slab(new(IslandWidth + 1, 0.9f, depth + 1), Cream, rounding: 0.3f).At(0, -0.12f, depth / 2 + 1).Shadowless(),

            // The rock keeps well back from the edge, so that there is open sky behind every pane.
            Props.Island(radius: depth * 0.42f).At(0, -0.5f, depth / 2 + 1),
            Cloud(2.1f, seed: 1).At(-IslandWidth / 2 + 3, -3, 2.5f),
            Cloud(2.1f, seed: 2).At(IslandWidth / 2 - 3, -3, 2.5f),
        };
        // Three ornaments stand on each side, at z 3.6, 7.6 and 11.6. The i / 3 skips one number
        // for the second side: with seed 0 the left takes 0 to 2 and the right 4 to 6.
        for (int i = 0; i < 6; i++)
        {
            float side = i < 3 ? -1 : 1, z = 3.6f + i % 3 * 4;
            island.Add(setting.Ornament(i + i / 3 + setting.Seed).Detailed(0.85f).At(side * 11.4f, -0.08f, z).Facing(0, z - 6).Solid());
        }

        return island;
    }

    /// <summary>Small and far down, to show how high the bridge is; off to the sides, where no lawn can be taken for a hint.</summary>
    private IEnumerable<GameObject> Lowlands()
    {
        // A generator seeded from the setting gives the same land each time. The draws are made in
        // a fixed order, so one more or fewer would move what comes after it.
        var rng = new Rng(setting.Seed + 1);
        for (int i = 0; i < 6; i++)
        {
            float side = i % 2 == 0 ? -1 : 1, z = layout.StartEdge + 20 + i * 9;
            // The factor grows from 1 to 1.5, so the last island lies 33 to 45 to the side, where
            // the first is at 22 to 30.
            var at = new Vector3(side * rng.Range(22f, 30f) * (1 + i * 0.1f), rng.Range(-30f, -20f), z);
            yield return new GameObject("Low island")
            {
                Props.Island(radius: 7, setting.Lawn),
                (i % 3 == 0 ? Props.Carousel(Candy(i + setting.Seed)) : Props.Tent(Candy(i + setting.Seed)).Scaled(1.1f)).At(0, 0, -1),
                setting.Ornament(i * 3 + 1).At(4.8f, 0, 2),
                setting.Ornament(i * 3 + 2).Scaled(0.7f).At(-4.6f, 0, 2.6f),
            }.Detailed(0.65f).At(at).Facing(0, z - 30);

            // Only the first four islands get a balloon, which hangs on the opposite side and one
            // lower each time.
            if (i >= 4) continue;

            var balloon = Props.HotAirBalloon(Candy(i + setting.Seed + 2)).Detailed(0.8f).Scaled(0.7f);
            yield return balloon.At(-side * rng.Range(15f, 19f), -8 - i, z - 3);
        }
    }
}
