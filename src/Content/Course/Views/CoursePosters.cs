/*
 * Composes small scenes from the game's own models and sets a camera on each for a Thumbnail. A
 * world gets two sprites of one size: its backdrop holds the sky and clouds, its picture the
 * stones, island and critter with no sky set, so that one can lie over the other. The course
 * picture is a single scene with both, in the colours of the first world.
 */
namespace Content;

/// <summary>The pictures of the course and of its worlds, made of the real pieces.</summary>
internal static class CoursePosters
{
    /// <summary>
    /// Both layers of a world's picture use this size, and so does the plate on the world curtain,
    /// so they stay aligned when it changes.
    /// </summary>
    public const int Width = 300;
    public const int Height = 420;

    public static Thumbnail Course() =>
        new(Leap) { Eye = new(0.2f, 2.3f, -6.2f), Target = new(0, 1.6f, 0), FieldOfView = 42, Sky = Worlds.All[0].Sky };

    /// <summary>On a clear ground, to be laid over the backdrop.</summary>
    public static Sprite WorldPicture(WorldTheme theme) =>
        new Thumbnail(() => Vista(theme)) { Eye = new(0, 5, -11), Target = new(0, 1.7f, 0), FieldOfView = 48 }.ToSprite(Width, Height);

    /// <summary>
    /// The camera sits at the origin and looks up by about 8.5 degrees, towards clouds that stand
    /// 66 to 70 away.
    /// </summary>
    public static Sprite WorldBackdrop(WorldTheme theme) => new Thumbnail(() => Clouds(theme))
    {
        Eye = Vector3.Zero,
        Target = new(0, 1.5f, 10),
        FieldOfView = 60,
        Sky = theme.Sky,
    }.ToSprite(Width, Height);

    private static GameObject Stone(WorldTheme theme, int index, float radius) =>
        Shapes.Draw("Stone", pen => theme.DrawStone(pen, radius, theme.Color(index)));

    private static GameObject Leap()
    {
        var theme = Worlds.All[0];
        // The frog shares the first stone's position, while the fox is frozen in its run between
        // the first two stones.
        return new("Leap")
        {
            Stone(theme, 0, 1.5f).At(-2.5f, 0, 0.5f),
            Stone(theme, 1, 1.5f).At(2.2f, 0.1f, -0.3f),
            Stone(theme, 4, 1.3f).At(5.4f, 1.2f, 4),
            Cast.Fox.Posed(CritterClips.Run, phase: 0.25f).At(0.1f, 1, -1.6f).Turned(150, roll: 10),
            Cast.Frog.Posed(CritterClips.Cheer, phase: 0.3f).At(-2.5f, 0, 0.5f).Turned(160),
            theme.Island(0).At(9, -3, 30).Turned(200),
            theme.Island(1).At(-15, -2, 32),
            Props.Rainbow(40).At(0, -20, 80),
            Clouds(theme),
        };
    }

    /// <summary>
    /// Takes every second critter: world 0 shows entry 0, world 1 entry 2. The theme must be in
    /// Worlds.All, since an index of -1 would give -2 and throw, and the cast must be long enough
    /// for the last world.
    /// </summary>
    private static GameObject Vista(WorldTheme theme) => new("Vista")
    {
        theme.Island(0).Scaled(0.42f).At(0.4f, 0.6f, 5).Turned(190),
        Stone(theme, 0, 1.3f).At(-1.2f, -0.3f, -1.2f),
        Stone(theme, 1, 1.25f).At(1, -0.5f, -3.6f),
        Cast.All[2 * Array.IndexOf(Worlds.All, theme)].Posed(CritterClips.Cheer, phase: 0.3f).At(1, -0.5f, -3.6f).Turned(195),
        theme.Ornament(0, theme.Color(2)).At(-1.4f, -0.3f, -1.1f).Turned(180),
    };

    private static GameObject Clouds(WorldTheme theme)
    {
        var (light, shade) = theme.Sky.CloudColors();
        var clouds = new GameObject("Clouds")
        {
            Props.Cloud(4, 1, light, shade).At(-16, 24, 70),
            Props.Cloud(3, 2, light, shade).At(19, 33, 70),
        };
        if (theme.Sky.IsDark()) clouds.Add(Props.Stars(200));
        // A sea takes the place of the low cloud banks, so a world shows one or the other beneath
        // it.
        if (theme.Sea is { } sea) return clouds.With(Shapes.Floor(400, 400, sea, tile: 100).At(0, -8, 200));
        return clouds.With(Props.Cloud(13, 3, light, shade).At(-22, -20, 70), Props.Cloud(13, 4, light, shade).At(26, -23, 66));
    }
}
