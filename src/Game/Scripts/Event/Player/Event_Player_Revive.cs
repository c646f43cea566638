/*
 * Tells listeners which character was revived, fixed when the event is made.
 */
namespace Game;

public sealed class Event_Player_Revive(Character character) : IEvent
{
    public Character character { get; } = character;
}
