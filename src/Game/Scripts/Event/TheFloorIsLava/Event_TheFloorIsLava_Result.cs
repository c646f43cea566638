/*
 * Reports a lava level's outcome, with true for a win.
 */
namespace Game;

public sealed record Event_TheFloorIsLava_Result(bool isWin) : IEvent;
