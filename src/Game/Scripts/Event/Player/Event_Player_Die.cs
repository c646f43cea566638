/*
 * Tells listeners which character died; the reference is fixed at construction.
 */
namespace Game;

public sealed class Event_Player_Die(Character character) : IEvent
{
    public Character character { get; } = character;
}
