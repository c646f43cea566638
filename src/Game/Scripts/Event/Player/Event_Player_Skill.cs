/*
 * Signals a skill by its type alone, with no data.
 */
namespace Game;

public sealed class Event_Player_Skill : IEvent;
