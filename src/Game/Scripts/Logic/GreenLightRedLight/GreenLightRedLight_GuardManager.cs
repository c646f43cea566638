/*
 * Moves characters from a watch list to a kill queue, and from there to the guards. Red opens the
 * check and green closes it; while it is open, each tick queues the movers and, once the delay has
 * run out, gives the head of the queue to a free guard. Finishers leave the watch list.
 */
namespace Game;

/// <summary>Catches whoever moves on red, and everyone at time-up, and hands them to free guards one by one.</summary>
public sealed class GreenLightRedLight_GuardManager : MonoBase
{
    internal GreenLightRedLight_CharacterManager _characterManager = null!;
    internal float _movementThreshold = 0.5f;
    internal Vector2 _killDelayBetween = new(0.68f, 1.68f);

    private readonly List<Character> _charactersToKill = [];
    private List<Character>? _charactersToCheck;
    private Guard[] _guards = [];
    /// <summary>
    /// Gates the whole tick, so during green the queue and its delay stand still too.
    /// </summary>
    private bool _checkVar;
    private float _killDelay;

    /// <summary>
    /// Copied on first use; characters that the manager gains later are not watched.
    /// </summary>
    private List<Character> Watched => _charactersToCheck ??= [.. _characterManager.Characters];

    protected override void OnWake()
    {
        this.Listen<Event_GreenLightRedLight_Red>(_ => _checkVar = true);
        this.Listen<Event_GreenLightRedLight_Green>(_ => _checkVar = false);
        this.Listen<Event_GreenLightRedLight_CharacterFinish>(finish => Watched.Remove(finish.Character.Character));
        this.Listen<Event_GreenLightRedLight_TimeUp>(StaticBus_GreenLightRedLight_TimeUp);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _guards = [.. GameObject.GetAllInChildren<Guard>()];
    }

    protected override void Tick()
    {
        if (!_checkVar) return;

        CatchMovers();
        if (_killDelay > 0) _killDelay -= Clock.Delta;
        if (_charactersToKill.Count > 0 && _killDelay <= 0) AssignGuard();
    }

    private void StaticBus_GreenLightRedLight_TimeUp(Event_GreenLightRedLight_TimeUp _)
    {
        // Time-up can fall in a green light, when Tick would otherwise return before serving the
        // queue.
        _checkVar = true;
        _charactersToKill.AddRange(Watched);
        Watched.Clear();
    }

    private void CatchMovers()
    {
        for (int i = 0; i < Watched.Count; i++)
        {
            var runner = Watched[i];
            if (!runner.IsDead && runner.Motor.BaseVelocity.Length() <= _movementThreshold) continue;

            // Steps back because the next runner slides into this slot. The dead leave without
            // being queued.
            Watched.RemoveAt(i--);
            if (!runner.IsDead) _charactersToKill.Add(runner);
        }
    }

    private void AssignGuard()
    {
        _guards.Shuffle();
        // With no guard free, the head stays queued and the next tick tries again.
        if (Array.Find(_guards, static guard => guard.Target == null) is not { } free) return;

        free.SetTarget(_charactersToKill[0]);
        _charactersToKill.RemoveAt(0);
        _killDelay = _killDelayBetween.RandomWithin();
    }
}
