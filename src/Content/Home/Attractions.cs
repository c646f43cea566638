using Game;

namespace Content;

/// <summary>The catalogue of minigames, from which the park's scenes, the home screen's lists and the house ads all come.</summary>
public static class Attractions
{
    private const string QuickPlayTitle = "Lava Quick Play";

    /// <summary>The trials are listed in this order.</summary>
    public static IReadOnlyList<Attraction> All { get; } =
    [
        RedLight.Attraction,
        Bridge.Attraction,
        CandyCarving.Attraction,
        TugOfWar.Attraction,
        Arena.Attraction,
        Laser.Attraction,
        Lava.Attraction,
        ObstacleCourse.Attraction,
    ];

    /// <summary>The category that holds the minigames without a picker.</summary>
    public static Poster Trials { get; } = new()
    {
        Title = "Korrin Trials",
        Blurb = "Six games + Quick Play",
        Color = Palette.Violet,
        Diorama = TrialsDiorama.Thumbnail(),
    };

    public static IEnumerable<Poster> Posters => [.. All, Trials];

    public static FactoryMiniGame MiniGames() => new()
    {
        _configs = [.. All.Select(attraction => attraction.Config)],
        _configEasyObby = ObstacleCourse.Attraction.Config,
        _configTheFloorIsLava = Lava.Attraction.Config,
    };

    public static FactoryHome HomeLists() => new()
    {
        _configs =
        [
            HomeEntry(Home_Selection_Type.EasyObby, ObstacleCourse.Attraction, ObstacleCourse.Attraction.Picker),
            HomeEntry(Home_Selection_Type.TheFloorIsLava, Lava.Attraction, Lava.Attraction.Picker),
            HomeEntry(Home_Selection_Type.Korrin, Trials, TrialsView.Asset),
        ],
        _korrinConfigs =
        [
            .. All.Where(attraction => attraction.Picker == null).Select(trial => TrialEntry(trial.Title, trial)),

            // Entering the lava game without having picked a level is the way to its roulette.
            TrialEntry(QuickPlayTitle, Lava.Attraction),
        ],
    };

    private static Home_Selection_Config HomeEntry(Home_Selection_Type type, Poster poster, AssetReference<GameObject>? view) =>
        new() { _type = type, _title = poster.Title, _thumbnail = poster.Picture, _openView = view, _isMostPlayed = poster == Trials };

    private static Home_Selection_Korrin_Config TrialEntry(string title, Attraction attraction) =>
        new() { _title = title, _thumbnail = attraction.Picture, _miniGame = attraction.Config };
}
