namespace Playtest;

/// <summary>Knows a pane only from having seen it flash, and hops from one to the next with a breath in between.</summary>
internal sealed class BridgePlayer : LevelGamePlayer<DataGlassBridge>
{
    private const float BreathSeconds = 0.4f;
    private const float LookAhead = 0.3f;

    /// <summary>From the first pane back to where the run-up to it begins.</summary>
    private const float RunUp = 4;

    private readonly List<Vector3> _route = [];
    private int _next;
    private float _restedAt;

    public override string Name => "bridge";

    public override int LevelCount => FactoryGlassBridge.LevelCount;

    protected override MiniGameType Type => MiniGameType.GlassBridge;

    protected override IEnumerable<int> TourLevels => [1, 2, 3, 4, 5, 18];

    protected override int HeaviestLevel => 20;

    /// <summary>The whole bridge and most of the crowd are in view, and the hint is on.</summary>
    protected override bool IsAtItsBusiest => _route.Count > 0 && Clock.Time >= _restedAt;

    protected override void Act(Goal goal)
    {
        if (_route.Count == 0) WatchForHint(goal);
        if (_next >= _route.Count || Clock.Time < _restedAt || !Player.HasInstance || Pilot.Character.IsDead)
        {
            Pilot.Halt();
            return;
        }

        var target = _route[_next];
        if (Pilot.RunTo(target, tolerance: 0.35f))
        {
            if (Pilot.IsGrounded) (_next, _restedAt) = (_next + 1, Clock.Time + BreathSeconds);
        }
        else if (Pilot.IsGrounded && IsGapAhead(target))
        {
            Pilot.Jump();
        }
    }

    private static bool IsGapAhead(Vector3 target)
    {
        var probe = Pilot.Position + (target - Pilot.Position).Flat.Normalized * LookAhead + Vector3.Up / 2;
        return !Physics.Raycast(probe, Vector3.Down, 1, GameLayers.Ground);
    }

    /// <summary>To lose, it takes the dark pane of the third pair.</summary>
    private void WatchForHint(Goal goal)
    {
        if (World.Find<GlassBridge_PlatformManager>() is not { PlatformPairs: [var first, ..] pairs }) return;
        if (!first.Platforms.Any(IsLit)) return;

        int mistake = goal == Goal.Lose ? 2 : -1;
        _route.AddRange(pairs.Select((pair, i) => pair.Platforms.First(pane => IsLit(pane) != (i == mistake)).Transform.Position));
        _route.Insert(0, _route[0] + Vector3.Back * RunUp);
        _route.Add(_route[^1] + Vector3.Forward * (RunUp + 2));
        _restedAt = Clock.Time + BreathSeconds;
    }

    private static bool IsLit(GlassBridge_Platform pane) => pane.HighlightEffect.Highlighted;
}
