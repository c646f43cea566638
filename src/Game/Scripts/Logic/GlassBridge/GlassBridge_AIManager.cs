namespace Game;

/// <summary>
/// Sends the crowd onto the bridge one by one, each with a reach: the number of the pair at which it will fall.
/// The reaches are dealt from one shuffled deck, which holds every pair once and one crossing.
/// </summary>
public sealed class GlassBridge_AIManager : Component
{
    /// <summary>From a marker to the centre of its box, in depths of the box.</summary>
    private const float BoxDistance = 0.6f;

    internal GlassBridge_PlatformManager _platformManager = null!;
    internal Bounds _wanderBounds;
    internal Bounds _finishBounds;

    private GlassBridge_AI[] _ai = [];
    private int _aiIndex;
    private int[] _reachValues = [];
    private int _reachIndex;
    private Tween? _tween;

    public void Construct(Vector3 startPosition, Vector3 endPosition, List<AI> ai)
    {
        _wanderBounds.Center = startPosition + Vector3.Back * (BoxDistance * _wanderBounds.Size.Z);
        _finishBounds.Center = endPosition + Vector3.Forward * (BoxDistance * _finishBounds.Size.Z);
        _ai = [.. ai.Select(Enlist)];
    }

    /// <summary>Sends the next one, if anyone is left, and calls itself again after a while.</summary>
    public void MakeAIMove()
    {
        if (_aiIndex >= _ai.Length) return;

        _ai[_aiIndex++].SetWaypoint(PlanRoute(_reachValues.GetLoop(_reachIndex++)));
        _tween?.Kill();
        _tween = Tween.After(FactoryGlassBridge.AIGoDelay.RandomWithin(), MakeAIMove).InRealTime().TiedTo(this);
    }

    protected override void OnWake() => this.Listen<Event_GlassBridge_Start>(StaticBus_GlassBridge_Start);

    private void StaticBus_GlassBridge_Start(Event_GlassBridge_Start _)
    {
        _reachValues = [.. Enumerable.Range(1, _platformManager.PlatformPairs.Length + 1)];
        _reachValues.Shuffle();
        MakeAIMove();
    }

    private GlassBridge_AI Enlist(AI brain)
    {
        var follower = brain.GameObject.Add<GlassBridge_AI>();
        follower.Construct(_wanderBounds);
        brain.SetIdleDurationRange(FactoryGlassBridge.AIIdleRange);
        return follower;
    }

    private Vector3[] PlanRoute(int reach)
    {
        var pairs = _platformManager.PlatformPairs;
        var route = new Vector3[reach];
        for (int i = 0; i < reach; i++)
        {
            route[i] =
                i >= pairs.Length ? _finishBounds.GetRandomPointInside()
                : i == reach - 1 ? pairs[i].GetBreakable()!.GetRandomPointOnSurface()
                : pairs[i].GetUnbreakable()!.GetRandomPointOnSurface();
        }

        return route;
    }
}
