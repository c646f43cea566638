/*
 * Turns the Character's own death event into a bus event carrying this component, which the
 * manager listens for to count survivors.
 */
namespace Game;

/// <summary>Reports one runner's death.</summary>
public sealed class LaserTracer_Character : Behaviour
{
    private Character _character = null!;

    protected override void OnStart()
    {
        _character = Require<Character>();
        _character.EventDie += () => StaticBus<Event_LaserTracer_CharacterDie>.Post(new(this));
    }
}
