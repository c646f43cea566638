/*
 * Each green event deals out fresh roles: the living runners are shuffled, and a runner's rank in
 * the list decides how long it runs. The move itself is left to GreenLightRedLight_AI, which waits
 * out the delay, runs and stops.
 */
namespace Game;

/// <summary>Decides at each green light which computer runners overrun it, which stop early, and which stop just in time.</summary>
public sealed class GreenLightRedLight_AIManager : Component
{
    private static readonly Vector2 FirstDelayRange = new(0, 0.3f);
    private static readonly Vector2 EarlyStopShare = new(0.2f, 0.68f);

    internal GreenLightRedLight_CharacterManager _characterManager = null!;
    internal Vector2 _moveDelayRange;
    internal Vector2 _stopBeforeRange;
    internal Vector2Int _killEachTurnRange;
    internal Vector2Int _moveLittleEachTurnRange;

    /// <summary>Where a runner's target may lie, relative to the runner.</summary>
    internal Bounds _moveBounds;

    private bool _isFirstTime = true;
    private List<GreenLightRedLight_AI>? _ai;

    protected override void OnWake() => this.Listen<Event_GreenLightRedLight_Green>(StaticBus_GreenLightRedLight_Green);

    private void StaticBus_GreenLightRedLight_Green(Event_GreenLightRedLight_Green green)
    {
        // Built on the first green, because the character manager fills its array only in OnStart.
        _ai ??= [.. _characterManager.Characters.Where(character => !character.IsPlayer).Select(Enlist)];
        _ai.Shuffle();
        // The dead must go before ranks are given, or they would use up the roles.
        _ai.RemoveAll(runner => runner.AI.Character.IsDead);

        int overrunning = _killEachTurnRange.RandomWithin();
        int timid = _moveLittleEachTurnRange.RandomWithin();
        var delayRange = _isFirstTime ? FirstDelayRange : _moveDelayRange;
        _isFirstTime = false;

        foreach (var (rank, runner) in _ai.Index())
        {
            float delay = delayRange.RandomWithin();
            var destination = runner.AI.Character.Transform.Position + _moveBounds.GetRandomPointInside();
            // Duration counts from the end of the delay. With a green of 5 and a delay of 0.3, an
            // overrunner stops at 5.3, after the light has changed; a share of 0.5 stops a timid
            // one at 2.8; a margin of 0.4 gives the others 4.3, so they stop at 4.6.
            float duration =
                rank < overrunning ? green.Duration
                : rank < overrunning + timid ? green.Duration * EarlyStopShare.RandomWithin()
                : green.Duration - delay - _stopBeforeRange.RandomWithin();
            runner.StartMove(destination, delay, duration);
        }
    }

    private static GreenLightRedLight_AI Enlist(Character character) => character.Transform.Parent!.GameObject.Add<GreenLightRedLight_AI>();
}
