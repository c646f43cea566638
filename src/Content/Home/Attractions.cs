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
        Blurb = "Six games of nerve",
        Color = Palette.Violet,
        Diorama = TrialsDiorama.Thumbnail(),
    };

    /// <summary>For whatever has no picture of its own.</summary>
    public static Sprite ParkPicture => Trials.Picture;

    public static IEnumerable<Poster> Posters => [.. All, Trials];

    public static Attraction? Find(MiniGameType type) => All.FirstOrDefault(attraction => attraction.Type == type);

    public static FactoryMiniGame MiniGames() => new()
    {
        _configs = [.. All.Select(attraction => attraction.Config)],
        _configEasyObby = Find(MiniGameType.EasyObby)?.Config!,
        _configTheFloorIsLava = Find(MiniGameType.TheFloorIsLava)?.Config!,
    };

    public static FactoryHome HomeLists() => new() { _configs = [.. HomeEntries()], _korrinConfigs = [.. TrialEntries()] };

    private static IEnumerable<Home_Selection_Config> HomeEntries()
    {
        if (Find(MiniGameType.EasyObby) is { } course) yield return HomeEntry(Home_Selection_Type.EasyObby, course, course.Picker);
        if (Find(MiniGameType.TheFloorIsLava) is { } lava) yield return HomeEntry(Home_Selection_Type.TheFloorIsLava, lava, lava.Picker);
        yield return HomeEntry(Home_Selection_Type.Korrin, Trials, TrialsView.Asset);
    }

    private static IEnumerable<Home_Selection_Korrin_Config> TrialEntries()
    {
        foreach (var trial in All.Where(attraction => attraction.Picker == null)) yield return TrialEntry(trial.Title, trial);

        // Entering the lava game without having picked a level is the way to its roulette.
        if (Find(MiniGameType.TheFloorIsLava) is { } lava) yield return TrialEntry(QuickPlayTitle, lava);
    }

    private static Home_Selection_Config HomeEntry(Home_Selection_Type type, Poster poster, AssetReference<GameObject>? view) =>
        new() { _type = type, _title = poster.Title, _thumbnail = poster.Picture, _openView = view, _isMostPlayed = poster == Trials };

    private static Home_Selection_Korrin_Config TrialEntry(string title, Attraction attraction) =>
        new() { _title = title, _thumbnail = attraction.Picture, _miniGame = attraction.Config };
}
