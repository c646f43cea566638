namespace Game;

public sealed class Event_TugOfWar_Start : IEvent;

public sealed class Event_TugOfWar_Pull : IEvent;

/// <param name="IsSuccess">The power was inside the zone.</param>
public sealed record Event_TugOfWar_PullResult(bool IsSuccess) : IEvent;

public sealed record Event_TugOfWar_Result(bool IsWin) : IEvent;
