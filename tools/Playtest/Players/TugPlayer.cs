/*
 * Each step, Act records where the power zone is, takes the newest sighting that is older than the
 * reaction time as what the player sees, and taps if the bar is not above the aim and the finger
 * is ready again.
 */
namespace Playtest;

/// <summary>Taps Space whenever the power sinks below its aim, with a human's finger and a human's delay in seeing the zone move.</summary>
internal sealed class TugPlayer : LevelGamePlayer<DataTugOfWar>
{
    private const float SecondsPerTap = 1 / 6f;
    private const float ReactionSeconds = 0.3f;

    private readonly Queue<(float Time, float Centre)> _sightings = [];
    private float _zoneCentre = 0.5f;
    private float _nextTap;

    public override string Name => "tug";

    public override int LevelCount => FactoryTugOfWar.LevelCount;

    protected override MiniGameType Type => MiniGameType.TugOfWar;

    protected override IEnumerable<int> TourLevels => [1, 2, 3, 4, 20];

    protected override int HeaviestLevel => 11;

    protected override bool IsAtItsBusiest => World.Find<TugOfWar_Pull>() is { Lead: > 0.5f, SecondsToPull: < 0.6f };

    protected override void Act(Goal goal)
    {
        if (World.Find<TugOfWar_PowerBar>() is not { IsRunning: true } bar || Run.Reachable("Tap") == null) return;

        _sightings.Enqueue((Clock.Time, bar._powerZone._xNormalized));
        while (_sightings.Peek().Time < Clock.Time - ReactionSeconds) _zoneCentre = _sightings.Dequeue().Centre;

        // A loser just hammers away.
        float aim = goal == Goal.Win ? _zoneCentre - FactoryTugOfWar.PowerPerTouch / 2 : float.PositiveInfinity;
        if (Clock.Time < _nextTap || bar._imgFill.FillAmount > aim) return;

        _nextTap = Clock.Time + SecondsPerTap;
        Pilot.Tap(Key.Space);
    }
}
