/*
 * Assembles the candy game from a card, a tuning factory and a scene builder. The factory turns
 * each CandyLevel into a candy function and a time limit, while the scene places player, stall,
 * sentry, tray and easel and then hands what the round needs to its components. The easel holds
 * the needle, its control and a close-up camera as children, so they all tilt together.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>Candy carving: its card, its tuning and its scene.</summary>
public static class CandyCarving
{
    /// <summary>The candy stands up at this angle, facing the player.</summary>
    private const float Uprightness = 84;

    /// <summary>
    /// The builders are passed as functions, so creating the card builds neither poster nor scene
    /// by itself.
    /// </summary>
    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.Dalgona,
        Title = "Candy Carving",
        Blurb = "Keep a steady paw!",
        Color = Pink,
        Diorama = new(CandyPoster.Build) { Eye = new(0, 2, -6.2f), Target = new(0, 1.9f, 0), FieldOfView = 36, Sky = Skies.Day },
        Scene = new("Dalgona", BuildScene),
    };

    /// <summary>
    /// Levels keep the order of CandyLevel.All. Each _candyPrefab gets a function rather than a
    /// finished candy, so a model is built when that function is called.
    /// </summary>
    public static FactoryDalgona Factory() => new()
    {
        _levelConfigs =
        [
            .. CandyLevel.All.Select(level =>
                new Dalgona_LevelConfig { _candyPrefab = new(() => CandyModel.Build(level)), _duration = level.Seconds }),
        ],
        _candyHighlight = new() { OutlineColor = White, OutlineWidth = 3, Overlay = White.WithAlpha(0.12f), PulseRate = 0.8f },
    };

    /// <summary>
    /// Entries are evaluated from top to bottom: guard, tray, closeUp and easel are assigned above
    /// the round, which reads them, so the round must stay below. The easel pitches by minus
    /// Uprightness, which stands up a candy that is modelled lying flat. The needle's bounds of 5.5
    /// by 4.1 sit just inside CandyCloseUp.Frame, 5.8 by 4.35, so widening the bounds alone can
    /// take the needle out of the picture.
    /// </summary>
    private static GameObject[] BuildScene() =>
    [
        new PlayerTemplate { HasRunningControls = false, CameraDistance = 1.3f }.Build().At(SweetFair.PlayerSpot).Set<Camera>(camera => camera.ShadowDistance = 40),
        SweetStall.Build(),
        SweetFair.Build(),
        Sentry.Armed(aimSeconds: 0.9f).Scaled(1.1f).At(SweetFair.SentryPost).Facing(0, -6).Out(out Guard guard),
        new GameObject("Tray").At(0, SweetStall.CounterHeight + 0.27f, 0.9f).As(out var tray),
        Easel(out var closeUp).At(0, 3.05f, 0).Turned(0, pitch: -Uprightness).As(out var easel),
        new("Round")
        {
            new BGMStarter { _bgm = Tunes.Candy },
            new Dalgona_CandyManager { _startTransform = tray.Transform, _playTransform = easel.Transform }.As(out var candyManager),
            new Dalgona_Master
            {
                _objCineCamera = closeUp,
                _candyManager = candyManager,
                _guard = guard,
                _endDelay = 1.2f,
                _view = View(),
                _vfxWinDelay = 0.7f,
                _vfxWin = Celebration.Fountain(),
                _sfxWin = Sounds.Confetti,
            },

            // The sentry's cork lands 2.8 seconds after a failure.
            Round.Result(new Dalgona_Result(), winDelay: 3.2f, loseDelay: 3.9f),
        },
    ];

    /// <summary>The plane in which the candy is carved, with the needle on it and the close-up above it.</summary>
    private static GameObject Easel(out GameObject closeUp) => new("Easel")
    {
        CandyNeedle.Build().At(CandyCracks.Radius + 0.4f, 0, 0.3f).As(out var needle),
        new Dalgona_NeedleControl { _needdleTransform = needle.Transform, _boundsSize = new(5.5f, 0, 4.1f) },
        new GameObject("Close-up") { new VirtualCamera { Priority = CameraRigs.ShotPriority }, new CandyCloseUp() }
            .At(0, CandyCloseUp.Distance, -0.06f).Turned(0, pitch: 90).Inactive().As(out closeUp),
    };

    /// <summary>
    /// The earlier arguments set pad, countdown, timer and level, so Dalgona_GUI has to come after
    /// them. The level label recognises its shot by the CandyCloseUp component on it.
    /// </summary>
    private static GameObject View() => Views.Screen(
        "Candy carving",
        Ui.Layer("Pad").With(new UIPointerDrag().As(out var pad)),
        Hud.Timer(out var countdown).As(out var timer),

        // The stall's sign passes out of the top of the picture as the camera glides in to the candy; the title follows it in.
        Round.LevelLabel(out var level).With(new ComesInWith { IsShot = shot => shot.Get<CandyCloseUp>() != null }),
        Hud.Goal("Chip off every outlined piece. Don't touch the shape!", Hud.Keys("Hold and drag to move the needle", "Mouse")),
        Hud.SettingsButton(),
        new Dalgona_GUI
        {
            _pointerDrag = pad,
            _txtCountdown = countdown,
            _objCountdown = timer,
            _txtLevel = level,
            _sfxTick = Sounds.Tick,
        });
}
