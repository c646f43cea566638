using Game;

namespace Content;

/// <summary>The obstacle course: its card, its worlds and its scene.</summary>
public static class ObstacleCourse
{
    /// <summary>A miss is over quickly, yet even the smallest critter, which dies at half of it, lands the deepest drop.</summary>
    private const float DeadlyDrop = 7;

    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.EasyObby,
        Title = "Obstacle Course",
        Blurb = "Five worlds of leaps",
        Color = Palette.Teal,
        Diorama = CoursePosters.Course(),
        Picker = WorldListView.Asset,
        Scene = new("EasyObby", BuildScene),
    };

    public static FactoryEasyObby Factory() => new()
    {
        _reviveView = CourseViews.Revive,
        _worldConfigs = [.. Worlds.All.Select(Worlds.Config)],
    };

    // The camera is higher than usual, so that the critter does not hide where it is to land.
    private static GameObject BuildPlayer() => new PlayerTemplate { Body = OnCourse(CharacterTemplate.Player), HasSizeSlider = true }
        .Build()
        .Set<CameraManager>(camera => camera._behindAndAbove = new(0, 14, -20))
        .Set<OrbitRig>(rig => (rig.Orbits[0], rig.Orbits[1], rig.Lift, rig.FieldOfView) = (new(10, 4.5f), new(5, 7.8f), 12.5f, 60));

    // Characters pass through one another here, so that nobody is knocked out of a jump.
    private static CharacterTemplate OnCourse(CharacterTemplate body) => body with { DeadlyDrop = DeadlyDrop, Layer = GameLayers.Passer };

    private static GameObject[] BuildScene() =>
    [
        CourseSigns.Arrow().Inactive().As(out var arrow),
        new("Session")
        {
            new BGMStarter { _bgm = Tunes.Course },
            new EasyObby_Init { _viewGUI = CourseViews.Screen() },
            new EasyObby_Player { _tutorialIndicator = arrow, _playerPrefab = BuildPlayer() },
            new EasyObby_AI { _aiPrefab = Computers.Runner(OnCourse(CharacterTemplate.Computer)) },
            new CourseCues(),
        },
        new("Generator") { new EasyObby_WorldGenerator() },
        new("Scenery") { new CourseScenery() },
        CourseWeather.Build(),
        CourseViews.Curtain(),
    ];
}
