namespace Game;

public sealed class Event_LaserTracer_Start : IEvent;

public sealed class Event_LaserTracer_TimeUp : IEvent;

public sealed record Event_LaserTracer_CharacterDie(LaserTracer_Character Character) : IEvent;

/// <param name="Count">The runners still alive, the player included.</param>
public sealed record Event_LaserTracer_CharacterCount(int Count) : IEvent;
