/*
 * Alternates between chasing and idling: a finished chase starts an idle, and a finished idle
 * picks a new target. A timer also picks one at intervals, even in the middle of a chase. Damage
 * taken outside the circle replaces the target with a point in the goal circle. The level factor
 * is read once, at the start.
 */
namespace Game;

/// <summary>A rival's wits: it goes for the nearest pickup, and makes for the next circle when it is hurt outside this one.</summary>
public sealed class Korrin_AI : Behaviour
{
    private AI _ai = null!;
    private float _findSwordInterval;
    private Tween _tween = null!;

    protected override void OnWake()
    {
        _ai = Require<AI>();
        this.Listen<Event_Korrin_CharacterDamaged>(StaticBus_Korrin_CharacterDamaged);
    }

    protected override void OnStart()
    {
        float factor = FactoryKorrin.LevelFactor;
        float idleDuration = FactoryKorrin.AIIdleDurationRange.FirstToLast(factor);
        // The lower bound is capped at 1: a duration of 3 gives 1 to 3, and 0.4 gives just 0.4.
        _ai.SetIdleDurationRange(new(MathF.Min(idleDuration, 1), idleDuration));
        _ai.Character.EventDie += Character_EventDie;
        _ai.EventChaseComplete += AI_EventChaseComplete;
        _ai.EventIdleComplete += AI_EventIdleComplete;
        _findSwordInterval = FactoryKorrin.AIFindSwordIntervalRange.FirstToLast(factor);
        // Must exist before the first search, which restarts it.
        _tween = Tween.After(_findSwordInterval, GetNearestItem).Kept().TiedTo(this);
        GetNearestItem();
    }

    private void GetNearestItem()
    {
        if (Korrin_Item.NearestTo(Transform.Position) is { } item) _ai.Chase(item.Transform.Position);
        else MoveInsideCircle();

        // Each search restarts the wait, whatever set it off, so the interval runs from the latest
        // one.
        _tween.Restart();
    }

    private void MoveInsideCircle()
    {
        // The goal circle, so that the point is still inside after the next shrink. Until the
        // first shrink is announced the two circles are the same.
        var circle = Korrin_Map.Instance!.Circle;
        _ai.Chase(Korrin_Map.RandomPoint(circle.CircleGoalPosition, circle.CircleGoalRadius));
    }

    private void StaticBus_Korrin_CharacterDamaged(Event_Korrin_CharacterDamaged damage)
    {
        if (damage.Character.Character == _ai.Character && !Korrin_Map.Instance!.IsInsideCircle(Transform.Position)) MoveInsideCircle();
    }

    private void Character_EventDie() => _tween.Kill();

    private void AI_EventChaseComplete() => _ai.Idle();

    private void AI_EventIdleComplete() => GetNearestItem();
}
