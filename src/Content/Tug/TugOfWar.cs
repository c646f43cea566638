using Game;
using static Content.TugLayout;

namespace Content;

/// <summary>Tug-of-war: its card, its tuning and its scene.</summary>
public static class TugOfWar
{
    private const float PullSeconds = 2.8f;

    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.TugOfWar,
        Title = "Tug of War",
        Blurb = "Dig in and heave!",
        Color = Palette.Red,
        Diorama = new(TugPoster.Build) { Eye = new(0, 1.9f, -7.4f), Target = new(0, 0.35f, 0), FieldOfView = 38, Sky = Skies.Day },
        Scene = new("TugOfWar", BuildScene),
    };

    public static FactoryTugOfWar Factory() => new()
    {
        _levelCount = 20,
        _characterCount = TeamSize,
        _characterSpacingX = FileGap,
        _characterSpacingZ = PullerGap,
        _powerZoneSize = new(0.11f, 0.32f),
        _powerPerTouch = 0.08f,
        _powerDecreaseSpeed = 0.25f,

        // The zone first moves right after a pull, and each time a little later: the longer a match, the less time to follow it.
        _powerZoneRepositionDelay = PullSeconds,
        _powerZoneRepositionDuration = 0.15f,
        _pullDelay = PullSeconds,
        _pullDistance = Step,
        _pullDuration = 0.45f,
        _pullDeadline = Deadline,
        _pullEndDistance = FinalDrag,
        _pullEndDuration = 1.7f,
    };

    private static GameObject[] BuildScene()
    {
        var setting = TugSetting.Of(DataTugOfWar.LevelIndex);
        var tub = TugPit.Build(setting.Filling, setting.Trim).Out(out TugPit pit);
        var rig = new GameObject("Rig")
        {
            new TugOfWar_Pull().As(out var pull),
            Team(TugSide.Player, pit).Out(out TugOfWar_Team players),
            Team(TugSide.Rivals, pit).Out(out TugOfWar_Team rivals),
        };

        return
        [
            new("Centre") { rig, TugRope.Build(players, rivals) },
            Cameras(rig.Transform).Out(out TugOfWar_CameraManager cameras),
            new("Round")
            {
                new BGMStarter { _bgm = Tunes.Tug },
                new TugOfWar_Init { _teamPlayer = players, _teamEnemy = rivals, _cameraManager = cameras, _view = TugView.Build(pull) },
                Round.Result(new TugOfWar_Result(), winDelay: 3.8f, loseDelay: 3.4f),
            },
            tub,
            TugGrounds.Build(setting),
        ];
    }

    private static GameObject Team(TugSide side, TugPit pit) => new GameObject(side.Name)
    {
        new TugOfWar_Team { _characterPrefab = CharacterTemplate.Puller.Build("Puller") },
        new TugOfWar_TeamDie(),
        new TugTeamShow { IsPlayers = side == TugSide.Player, Pit = pit },
    }.At(side.Sign * FrontPuller, 0, 0).Turned(side.Sign * 90);

    private static GameObject Cameras(Transform rig) => new("Cameras")
    {
        CameraRigs.Directed(blendSeconds: 1.4f),
        // High and wide enough that the team's sign under the pier's edge is seen whole below the pullers wherever the player
        // stands in the row; the power bar, which would cover it, comes in with the match.
        new GameObject("Portrait")
        {
            CameraRigs.Around(heading: 262, distance: 0.9f, focus: 0.2f, height: 0.5f).As(out var portrait),
            new WideLens { FieldOfView = 50 },
        },
        new GameObject("Match")
        {
            new VirtualCamera { Priority = CameraRigs.OrbitPriority / 2 }.As(out var match),
            new WideLens { FieldOfView = 43 },
            new TugDolly { Rig = rig },
        }.At(0, 3.1f, -16.6f).Turned(0, pitch: 9),
        new TugOfWar_CameraManager { _cameraPlayer = portrait, _cameraGameplay = match },
    };
}
