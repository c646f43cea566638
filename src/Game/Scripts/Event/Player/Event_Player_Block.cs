/*
 * Signals a block by its type alone, with no data.
 */
namespace Game;

public sealed class Event_Player_Block : IEvent;
