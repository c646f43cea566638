using Game;

namespace Content;

/// <summary>The Korrin arena: its card, its tuning and its scene.</summary>
public static class Arena
{
    /// <summary>One for each blade layer.</summary>
    public const int FighterCount = 10;

    public const float FirstCircleRadius = 34;

    /// <summary>Low enough for a blow to send a fighter sliding, high enough to steer by.</summary>
    private const float Grip = 11;

    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.Korrin,
        Title = "Korrin Arena",
        Blurb = "Be the last toy spinning!",
        Color = Palette.Tin.Pale(0.3f),
        Diorama = new(ArenaPoster.Build) { Eye = new(0, 4.2f, -7.4f), Target = new(0, 1.3f, 0.5f), FieldOfView = 42, Sky = Skies.Day },
        Scene = new("Korrin", BuildScene),
    };

    public static FactoryKorrin Factory() => new()
    {
        _bladeSpinPrefab = Blades.InRing(),
        _bladeSpinRadiusRange = new(1.45f, 2.6f),
        _bladeSpinRotationSpeedRange = new(140, 340),
        _bladeSpinCountRange = new(0, 12),

        // Above the rays with which a rival feels its way, and low enough to jump over.
        _bladeSpinOffset = new(0, 0.85f, 0),
        _bladeSpinRepositionDuration = 0.4f,

        // Far enough for the last circle to lose blades over its edge, or the last two rings would only ever trade them.
        _bladeClashRadiusRange = new(7, 11),
        _bladePushForce = 3,
        _bladeDamage = 8,
        _circleRadiusRange = new(FirstCircleRadius, 6),
        _circleGoalShrinkDelay = 2.5f,
        _circleGoalShrinkDuration = 0.8f,
        _circleShrinkDelay = 2.5f,
        _circleShinkDuration = 6,
        _circleDamagePerSecond = 10,

        // In the first bouts the rivals dawdle and seldom look for blades, so that a slow newcomer can still build a ring.
        _aiIdleDurationRange = new(4.5f, 0.3f),
        _aiFindSwordIntervalRange = new(6, 0.8f),
    };

    private static GameObject[] BuildScene() =>
    [
        new("Round")
        {
            new BGMStarter { _bgm = Tunes.Arena },
            new Korrin_Init { _view = ArenaView.Build() },
            Round.Result(new Korrin_Result(), winDelay: 2.4f, loseDelay: 1.8f),
        },
        Colosseum.Build(DataKorrin.LevelIndex),
        SafeCircle.Build(),
        Slippery(new PlayerTemplate { MarkerHeight = 3.1f }.Build()).With(new ArenaCamera()),
        ArenaEffects.Build().Out(out ArenaEffects effects),
        new("Spawners")
        {
            new Korrin_CharacterManager { _aiPrefab = Slippery(Computers.Fighter()), _aiCount = FighterCount - 1, _startBladeCount = 3 },
            new Korrin_ItemSpawner { _itemBladePrefab = Blades.Pickup(effects), _itemBladeSpawnIntervalRange = new(1.6f, 0.4f) },
            new Armoury(),
        },
    ];

    private static GameObject Slippery(GameObject fighter) =>
        fighter.Set<CharacterKC>(controller => controller._stableMoveSharpness = Grip);
}
