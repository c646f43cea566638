/*
 * Ties the red light minigame together: Attraction describes its card and scene, Factory supplies
 * the levels, and BuildScene lays out what all levels share. The scene holds the round logic, the
 * player, the course, the runners and the sentries. The level prefabs come from RedLightLevels and
 * are not part of the scene list.
 */
using Game;

namespace Content;

/// <summary>Red light, green light: its card, its tuning and its scene.</summary>
public static class RedLight
{
    /// <summary>
    /// RedLightLevels has five obstacle layouts, one for each odd index up to 9. A count of 12
    /// would reach index 11 and ask for layout 5, which is out of range, so add layouts before
    /// raising this.
    /// </summary>
    private const int LevelCount = 10;

    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.GreenLightRedLight,
        Title = "Red Light, Green Light",
        Blurb = "Freeze when the owl looks!",
        Color = Palette.Leaf,
        Diorama = new(RedLightPoster.Build) { Eye = new(1.2f, 2.4f, -7), Target = new(0, 2.3f, 4), FieldOfView = 42, Sky = Skies.Day },
        Scene = new("GreenLightRedLight", BuildScene),
    };

    public static FactoryGreenLightRedLight Factory() => new()
    {
        _levelLength = RedLightCourse.Length,
        _levelPrefabs =
            [.. Enumerable.Range(0, LevelCount).Select(index => new AssetReference<GameObject>(() => RedLightLevels.Build(index)))],
    };

    /// <summary>
    /// The runners' manager is captured as it is built and then handed to the AI and guard
    /// managers, so the Runners object must stay ahead of Sentries in this list.
    /// </summary>
    private static GameObject[] BuildScene() =>
    [
        new("Round")
        {
            new BGMStarter { _bgm = Tunes.RedLight },
            new GreenLightRedLight_Init { _guiView = RedLightView.Build() },
            new GreenLightRedLight_Gameplay(),
            Round.Result(new GreenLightRedLight_Result { _sfxWin = Sounds.Whistle }, winDelay: 2.4f, loseDelay: 1.8f),
            new RunnerRemains(),
        },
        new PlayerTemplate().Build(),
        RedLightCourse.Build(),
        new("Runners")
        {
            new GreenLightRedLight_CharacterManager
            {
                // Six columns by five rows make 30 places. At 3 apart the columns span 15, which
                // fits the floor's width of 22.
                _aiPrefab = Computers.Runner(),
                _columnCount = 6,
                _rowCount = 5,
                _horizontalSpace = 3,
                _verticalSpace = 1.5f,
                _startPadding = 1,
            }.As(out var runners),
            new GreenLightRedLight_AIManager
            {
                _characterManager = runners,
                _moveDelayRange = new(0.15f, 0.6f),
                _stopBeforeRange = new(0.5f, 1.2f),
                _killEachTurnRange = new(1, 4),
                _moveLittleEachTurnRange = new(2, 5),
                _moveBounds = new(new(0, 0, 42), new(4, 0, 4)),
            },
        },
        new("Sentries")
        {
            // Brisk enough that whoever is caught falls within the same red light.
            new GreenLightRedLight_GuardManager { _characterManager = runners, _killDelayBetween = new(0.3f, 0.6f) },
            RedLightCourse.SentryPosts.Select(post => Sentry.Armed().Scaled(1.25f).At(post).Facing(0, post.Z - 12)),
        },
    ];
}
