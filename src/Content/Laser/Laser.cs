using Game;

namespace Content;

/// <summary>The laser tracer, a light-up rink at night with toy saucers flying round it: its card, its tuning and its scene.</summary>
public static class Laser
{
    /// <summary>Of its tune, which the scenery dances to.</summary>
    internal const float BeatSeconds = 60f / BeamDodger.BeatsPerMinute;

    private const int Rivals = 7;

    /// <summary>Rivals keep this far from the kerb, so that there is floor behind a beam for them to escape to.</summary>
    private const float RivalMargin = 3.5f;

    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.LaserTracer,
        Title = "Laser Tracer",
        Blurb = "Hop the beams!",
        Color = Palette.Violet,
        Diorama = new(LaserPoster.Build) { Eye = new(0, 2.6f, -6.4f), Target = new(0, 1.9f, 4), FieldOfView = 42, Sky = LaserGrounds.Sky },
        Scene = new("LaserTracer", () => BuildScene(LaserShow.Of(DataLaserTracer.LevelIndex))),
    };

    public static FactoryLaserTracer Factory() => new();

    private static GameObject[] BuildScene(LaserShow show) =>
    [
        new("Round")
        {
            new BGMStarter { _bgm = Tunes.Laser },
            new LaserTracer_Init { _viewPrefab = BuildView() },
            Round.Result(new LaserTracer_Result(), winDelay: 2.6f, loseDelay: 1.6f),
        },
        new PlayerTemplate().Build().Out(out OrbitRig rig),
        LaserEffects.Footlight(),
        LaserCamera.Build(rig),
        LaserRink.Build(show),
        LaserGrounds.Build(show),
        LaserRails.Build(show.Sweeps),
        new("Runners")
        {
            new LaserTracer_CharacterManager
            {
                _aiPrefab = Computers.Fighter().Set<AIAvoidance>(probes => probes._layerMaskObstacle |= LayerMask.Of(GameLayers.Beam)),
                _aiCount = Rivals,
                _aiBounds = new(Vector3.Zero, new Vector3(2, 0, 2) * (LaserRink.Reach - RivalMargin)),
            }.As(out var runners),
            new LaserCues { Runners = runners, Zap = LaserEffects.Zap(), Firework = LaserEffects.Firework() },
        },
    ];

    private static GameObject BuildView()
    {
        var start = new LaserTracer_GUIStart();
        var timer = new LaserTracer_GUITimer();
        return Views.Screen(
            "Laser tracer",
            Round.Timer(timer).As(out timer._objRoot),
            Ui.Layer("Opening").With(Round.LevelLabel(out start._txtLevel), Hud.Countdown(out start._announcement)).As(out start._objRoot),
            Hud.Goal("Dodge the red beams until the time is up!", Hud.RunningKeys()),
            Hud.SettingsButton(),
            start);
    }
}
