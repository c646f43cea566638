namespace Game;

/// <summary>Directs the lava scene: starts the chosen level or, without one, the roulette.</summary>
public sealed class TheFloorIsLava_Master : Behaviour
{
    private const float RouletteDelay = 0.5f;

    /// <summary>An aid for authoring, which the game never plays.</summary>
    internal TheFloorIsLava_LevelConfig? _levelConfigTest;

    internal GameObject _viewLevelSelection = null!;
    internal GameObject _viewGUI = null!;

    private TheFloorIsLava_LevelConstructor _levelConstructor = null!;
    private TheFloorIsLava_GUI _gui = null!;

    public TheFloorIsLava_GUI GUI => _gui;

    public void StartLevel(TheFloorIsLava_LevelConfig levelConfig)
    {
        Sky.Current = levelConfig.Skybox;
        _levelConstructor.SpawnLevel(levelConfig).Forget();
    }

    public async FrameTask StartLevelSelection()
    {
        await Wait.Seconds(RouletteDelay, LifeToken);
        await ViewHelper.WaitUntilFree(LifeToken);
        var roulette = ViewHelper.Push(_viewLevelSelection)!.Require<TheFloorIsLava_LevelSelection>();
        roulette.Construct(FactoryTheFloorIsLava.LevelConfigs, GetThreeConfigs());
        roulette.EventStart += StartLevel;
    }

    protected override void OnStart()
    {
        _levelConfigTest = null;
        _levelConstructor = Require<TheFloorIsLava_LevelConstructor>();
        Player.Instance!.SetEnabled(false);
        _gui = ViewHelper.Push(_viewGUI)!.Require<TheFloorIsLava_GUI>();

        if (TheFloorIsLava_Static.LevelConfig is { } chosen) StartLevel(chosen);
        else StartLevelSelection().Forget();
    }

    /// <summary>Three different levels at random, the last of them a reward level if one is left.</summary>
    private static TheFloorIsLava_LevelConfig[] GetThreeConfigs()
    {
        var levels = FactoryTheFloorIsLava.LevelConfigs.ToList();
        levels.Shuffle();
        return [levels[0], levels[1], levels.Skip(2).FirstOrDefault(level => level.IsReward) ?? levels[2]];
    }
}
