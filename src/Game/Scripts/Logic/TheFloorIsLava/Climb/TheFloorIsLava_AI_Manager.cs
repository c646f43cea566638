namespace Game;

/// <summary>Puts the other climbers around the spawn point, and has them cheer when the lava stops.</summary>
public sealed class TheFloorIsLava_AI_Manager : Component
{
    internal GameObject _aiPrefab = null!;
    internal int _count = 5;
    internal Vector2 _aiIdleDurationRange = new(0, 0.5f);
    internal Vector2 _aiRandomPositionRange;

    private AI[] _ai = [];

    public IReadOnlyList<AI> Climbers => _ai;

    protected override void OnWake()
    {
        this.Listen<Event_TheFloorIsLava_LevelConstructed>(_ => _ai = [.. Enumerable.Range(0, _count).Select(_ => Spawn())]);
        this.Listen<Event_TheFloorIsLava_Result>(result =>
        {
            if (result.isWin) Array.ForEach(_ai, climber => climber.Win());
        });
    }

    private AI Spawn()
    {
        var spawnPoint = TheFloorIsLava_Static.Level!.points.spawnPoint;
        var climber = _aiPrefab.Create().Require<AI>();
        var offset = new Vector3(_aiRandomPositionRange.RandomWithin(), 0, _aiRandomPositionRange.RandomWithin());
        climber.Character.Revive(spawnPoint.Position + offset, spawnPoint.Rotation);
        climber.GameObject.Add<TheFloorIsLava_AI_Character>();

        // One pause for the whole climb gives each climber a pace of its own.
        climber.SetIdleDurationRange(new(_aiIdleDurationRange.RandomWithin()));
        return climber;
    }
}
