/*
 * Signals a revive in the lava game and carries no data.
 */
namespace Game;

public sealed class Event_TheFloorIsLava_Revive : IEvent;
