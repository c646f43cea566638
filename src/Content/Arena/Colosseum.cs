/*
 * Builds the arena's surroundings for a level: sky, floor, wall, stands and a skyline. Nearly
 * every size follows from Arena.FirstCircleRadius by way of FloorRadius and SkylineRadius, so a
 * change there moves the whole ring outwards or inwards. The lawn, sprinkles, wall and skyline are
 * merged to be drawn together, while the hot floor stays separate and also serves the arena's
 * card.
 */
using static Content.Palette;

namespace Content;

/// <summary>A round island with a hot floor, ringed by cheering stands and giant spinning tops. The sky changes with the level.</summary>
internal static class Colosseum
{
    /// <summary>
    /// Comes to 37, which leaves three metres of hot floor outside the first circle.
    /// </summary>
    public const float FloorRadius = Arena.FirstCircleRadius + 3;

    private const int Bays = 12;
    private const float BayDegrees = 360f / Bays;

    /// <summary>Whatever is tall stands out here, beyond the camera's reach.</summary>
    private const float SkylineRadius = FloorRadius + 18;

    private static readonly Sky[] LevelSkies = [Skies.Day, Skies.Dusk, Skies.Mint, Skies.Candy, Skies.Night];

    public static GameObject Build(int levelIndex)
    {
        // The five skies take turns, so level index 5 is back at Day. A dark sky also does without
        // the rainbow and swaps the skyline's bunting for fairy lights.
        var sky = LevelSkies.GetLoop(levelIndex);
        return new("Colosseum")
        {
            new Horizon(sky) { Radius = 115, Seed = levelIndex + 1, SeaClouds = 0, Islands = 5, RainbowBearing = sky.IsDark() ? null : 0 }
                .Build(),
            new GameObject("Floor") { new BoxCollider { Center = new(0, -1, 0), Size = new(SkylineRadius * 2, 2, SkylineRadius * 2) } },
            Barriers.Round(FloorRadius - 1.2f),
            HotFloor(FloorRadius).At(0, -0.04f, 0),
            new GameObject("Grounds") { Lawn(), Sprinkles(), Wall(), Skyline(sky.IsDark()) }.Merged(cell: 40),
            Stands.Around(FloorRadius + 2, Bays),
        };
    }

    public static GameObject HotFloor(float radius) => Shapes.Draw("Hot floor", pen =>
    {
        var embers = Paint.Chequer(Color.Hex(0xFF5A26), Color.Hex(0xFF7A2A), count: 48);
        // The number of bands follows the radius to keep the tiles of similar depth: 37 gives 14
        // bands, and the card's 12 gives 4. The extra half metre laps over the inner edge of the
        // lawn, which lies 2 cm lower, so no gap shows between them.
        pen.Glowing().Disc(radius + 0.5f, embers, bands: (int)(radius / 2.6f), sides: 48);
    }).Shadowless().Set<Renderer>(floor => floor.ReceiveShadows = false);

    /// <summary>5 m tall, and never done wobbling.</summary>
    public static GameObject SpinningTop(int index) => new GameObject("Spinning top")
    {
        Shapes.Draw("Top", pen =>
        {
            var (first, second) = (Candy(index + 2), Candy(index + 5));
            var tin = pen.Shiny();
            // Each of the three profiles starts at the point where the one below it ends, (2.5,
            // 2.1) and then (2.5, 2.7). Move both sides of a joint together, or the body will
            // split open.
            tin.Lathe(Paint.Bands(Brass, first, Cream), 16, (0, 0), (0.35f, 0.6f), (1.7f, 1.4f), (2.5f, 2.1f));
            tin.Lathe(Paint.Stripes(first, Yellow, 16), 16, (2.5f, 2.1f), (2.6f, 2.4f), (2.5f, 2.7f));
            tin.Lathe(Paint.Stripes(second, Cream, 8), 16, (2.5f, 2.7f), (1.7f, 3.3f), (0.25f, 3.7f));
            tin.At(0, 3.6f, 0).Post(0.22f, 1.1f, Brass);
            tin.At(0, 4.8f, 0).Ball(0.45f, first, 10);
        }).Spinning(new(0, 160, 0)),
    }.Swaying(new(7, 0, 5), seconds: 2.5f + index % 3 * 0.4f);

    // A ring, since the floor hides its middle.
    private static GameObject Lawn() => Shapes.Draw("Lawn", pen =>
    {
        const float Rim = SkylineRadius + 9;
        // Runs from the floor's edge at 37 out to the rim at 64. The lathe below starts its
        // underside from that same rim, so the island closes.
        pen.At(0, -0.06f, 0).Matt().Disc(Rim, Paint.Bands(Sand, Grass, GrassDark, Grass, GrassDark), FloorRadius, bands: 5, sides: 64);
        pen.Matt().Lathe(Paint.Bands(ClayDark, Clay, Cream), 64, (0, -30), (Rim * 0.7f, -12), (Rim, -2), (Rim, -0.06f));
    }).Shadowless();

    /// <summary>Confetti that lies still while the mat slides under it.</summary>
    private static GameObject Sprinkles() => Shapes.Draw("Sprinkles", pen =>
    {
        const int Count = 420;
        // A fixed seed scatters the sprinkles the same way on each build.
        var rng = new Rng(1);
        Color[] colors = [Pink, Blue.Pale(0.3f), Mint, Violet.Pale(0.3f)];
        for (int i = 0; i < Count; i++)
        {
            // Stays a metre short of the floor's edge, and so clear of the wall.
            var place = rng.InUnitCircle() * (FloorRadius - 1);
            pen.At(place.X, 0.02f, place.Y).Turned(rng.Range(0f, 180f)).Matt().Floor(0.16f, 0.3f, colors.GetLoop(i));
        }
    }).Shadowless();

    /// <summary>Low, or it would hide a player who stands against it.</summary>
    private static GameObject Wall() => Shapes.Draw("Wall", pen =>
    {
        const float Inner = FloorRadius, Outer = FloorRadius + 0.8f, Height = 0.7f;
        // The inner profile runs downwards and the outer one upwards, so that one faces the middle
        // and the other faces away.
        pen.Lathe(Paint.Stripes(Tin, Cream, Bays * 8), Bays * 8, (Inner, Height), (Inner, -0.1f));
        pen.Lathe(Paint.Stripes(Tin, Cream, Bays * 8), Bays * 8, (Outer, -0.1f), (Outer, Height));
        // The tube is 0.84 across, just wider than the 0.8 between the two faces, and so caps the
        // open top of the wall.
        pen.At(0, Height, 0).Shiny().Torus((Inner + Outer) / 2, 0.42f, Brass, sides: 80, tubeSides: 6);
    }).Shadowless();

    private static IEnumerable<GameObject> Skyline(bool isDark)
    {
        const float TowerHeight = 9;
        for (int bay = 0; bay < Bays; bay++)
        {
            // Towers stand at half bays, 15 degrees, 45 and so on, and each string runs to the
            // next. For the last bay the next post is at 375 degrees, which is the first tower
            // again, so the ring closes.
            Vector3 post = Place(bay + 0.5f), next = Place(bay + 1.5f), up = Vector3.Up * (TowerHeight - 0.5f);
            yield return Props.Tower(Candy(bay), radius: 1.7f, TowerHeight).At(post).Facing(0, 0);
            yield return isDark ? Props.FairyLights(post + up, next + up, sag: 2) : Props.Bunting(post + up, next + up, sag: 2, flag: 1.5f);
            // Moved four metres towards the middle, to float in front of the tower.
            yield return Props.Balloons(4, bay).Scaled(1.3f).Detailed(0.7f).At(post - post.Normalized * 4);

            // Whole bays fall midway between towers. At 1.06 times the radius, about 58 metres,
            // the exhibits stand a little behind them.
            var spot = Place(bay) * 1.06f;
            if (bay % 2 == 0)
            {
                yield return Props.Podium(radius: 3.4f, height: 5, Candy(bay + 1)).Detailed(0.7f).At(spot);
                // Raised by the podium's height of 5 to rest on its top; change the two together.
                yield return new GameObject("Exhibit") { SpinningTop(bay) }.Scaled(2.1f).At(spot + Vector3.Up * 5);
            }
            else
            {
                yield return Props.Tent(Candy(bay + 3)).Scaled(1.9f).At(spot).Facing(0, 0);
            }
        }

        // Takes a fraction so that callers can ask for half bays; one bay is 30 degrees.
        static Vector3 Place(float bay) => Vector3.FromYaw(bay * BayDegrees) * SkylineRadius;
    }
}
