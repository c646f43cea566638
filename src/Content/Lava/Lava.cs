using Game;

namespace Content;

/// <summary>The floor is lava: its card, its levels and its scene.</summary>
public static class Lava
{
    /// <summary>Only the lava kills: no level is this high.</summary>
    private const float DeadlyDrop = 40;

    public static Attraction Attraction { get; } = new()
    {
        Type = MiniGameType.TheFloorIsLava,
        Title = "The Floor Is Lava",
        Blurb = "Keep your paws cool!",
        Color = Palette.Orange,
        Diorama = new(LavaPoster.Picture) { Eye = LavaPoster.Eye, Target = LavaPoster.Target, FieldOfView = 42, Sky = Skies.Day },
        Scene = new("TheFloorIsLava", BuildScene),
        Picker = LevelPickerView.Asset,
    };

    /// <summary>In play order. A level's class names its saved progress, so renaming one loses that.</summary>
    private static LavaLevel[] Levels =>
    [
        new Playground(), new BlockTower(), new Treehouse(), new ToyCastle(), new PirateShip(), new LayerCake(),
        new Windmill(), new MushroomGrove(), new Bookshelf(), new Lighthouse(), new BigWheel(), new RocketGantry(),
    ];

    public static FactoryTheFloorIsLava Factory() => new() { _levelConfigs = Array.ConvertAll(Levels, level => level.Config()) };

    private static GameObject[] BuildScene() =>
    [
        Player(),
        LavaSea.Build(out var lava),
        new GameObject("Level").As(out var levelRoot),
        new("Climbers")
        {
            new TheFloorIsLava_AI_Manager { _aiPrefab = Climber(), _aiRandomPositionRange = new(-4.5f, 3.2f) }.As(out var climbers),
        },
        new("Director")
        {
            new BGMStarter { _bgm = Tunes.Lava },
            new TheFloorIsLava_LevelConstructor { _root = levelRoot.Transform },
            new TheFloorIsLava_Master { _viewGUI = ClimbView.Build(), _viewLevelSelection = RouletteView.Build() },
            new TheFloorIsLava_Gameplay { _lava = lava, _tutorialIndicator = LavaEffects.Arrow(), _vfxWin = LavaEffects.Win() },
            new TheFloorIsLava_Result { _viewResultWin = SharedViews.Win, _viewResultLose = SharedViews.Revive },
            new LavaCues { Lava = lava, Climbers = climbers },
        },
        new("Roulette backdrop") { new RouletteBackdrop() },
    ];

    /// <summary>A wide lens that keeps up with a climb, to show both the next ledge and the player's feet.</summary>
    private static GameObject Player() => new PlayerTemplate { Body = CharacterTemplate.Player with { DeadlyDrop = DeadlyDrop } }.Build()
        .Set<OrbitRig>(rig => (rig.FieldOfView, rig.Lift, rig.UpSharpness) = (60, 9, 7));

    private static GameObject Climber()
    {
        var climber = Computers.Runner(CharacterTemplate.Computer with { DeadlyDrop = DeadlyDrop, Layer = GameLayers.Passer });

        // Stepping round another would take it off its ledge.
        climber.Require<AIAvoidance>()._layerMaskCharacter = default;
        return climber.With(new ClimberElbows());
    }
}
