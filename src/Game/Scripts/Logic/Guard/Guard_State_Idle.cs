/*
 * Does nothing on purpose: the guard waits here until SetTarget switches it to Aim.
 */
namespace Game;

public sealed class Guard_State_Idle(Guard guard) : IStateMachine
{
    private readonly Guard _guard = guard;

    public void Init() { }

    public void OnStart() { }

    public void OnUpdate() { }

    public void OnStop() { }
}
