namespace Playtest;

/// <summary>Climbs one of the level's ways and waits on the summit. To lose, it backs off the island.</summary>
internal sealed class LavaPlayer : Autoplayer
{
    /// <summary>A player takes a moment to see that the tour is over.</summary>
    private const float ReactionSeconds = 0.7f;

    private Mountaineer? _climb;
    private float _secondsInControl;

    /// <summary>Which way up to take, wrapping round. Left out, the seed decides.</summary>
    public int? Way { get; init; }

    public override string Name => "lava";

    public override int LevelCount => FactoryTheFloorIsLava.LevelConfigs.Length;

    public override float TimeLimit => 90;

    protected override IEnumerable<int> TourLevels => Enumerable.Range(1, 12);

    protected override int HeaviestLevel => 6;

    protected override bool IsAtItsBusiest => _secondsInControl > 0 && Pilot.Position.Y > 7 && Pilot.IsGrounded;

    protected override Outcome? Verdict =>
        Visit.Panel<ResultWin>() != null ? Outcome.Win : Visit.Panel<ResultRevive>() != null ? Outcome.Lose : null;

    public override void Prepare(int level)
    {
        var unlocked = new TheFloorIsLava_LevelData();
        unlocked.Unlock();
        var reached = Lava.Factory()._levelConfigs.Take(level).ToDictionary(each => each.Name, _ => unlocked);
        DataHelper.SaveToDevice(new DataTheFloorIsLava { _levelData = reached }, typeof(DataTheFloorIsLava).FullName!);
    }

    protected override void ClickIn(int level)
    {
        const int WheelNotches = 20;
        Run.Click(Lava.Attraction.Title);
        Run.Seconds(1);
        if (level > 8)
        {
            Input.PostPointerMove(Screen.Size / 2);
            Input.PostWheel(-WheelNotches);
            Run.Seconds(1);
        }

        Run.Click(FactoryTheFloorIsLava.LevelConfigs[level - 1].Title);
    }

    protected override void Act(Goal goal)
    {
        if (!Pilot.HasControls || (_secondsInControl += Clock.FixedDelta) < ReactionSeconds) Pilot.Halt();
        else if (goal == Goal.Lose) Pilot.Steer(Vector3.Back);
        else (_climb ??= new(Way ?? Rng.Effects.Range(0, 6))).Act();
    }
}
