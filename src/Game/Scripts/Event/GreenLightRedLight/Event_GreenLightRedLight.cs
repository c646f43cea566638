/*
 * Declares the events of a round, from its start to time running out. Only the green light, finish
 * and death events carry data; the others signal by type alone.
 */
namespace Game;

public sealed class Event_GreenLightRedLight_Start : IEvent;

/// <param name="Duration">Seconds until the light turns red.</param>
public sealed record Event_GreenLightRedLight_Green(float Duration) : IEvent;

public sealed class Event_GreenLightRedLight_Red : IEvent;

public sealed class Event_GreenLightRedLight_TimeUp : IEvent;

public sealed record Event_GreenLightRedLight_CharacterFinish(GreenLightRedLight_Character Character) : IEvent;

public sealed record Event_GreenLightRedLight_CharacterDie(GreenLightRedLight_Character Character) : IEvent;
