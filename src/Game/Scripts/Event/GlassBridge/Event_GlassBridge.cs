namespace Game;

public sealed class Event_GlassBridge_Start : IEvent;

public sealed class Event_GlassBridge_TimeUp : IEvent;

/// <summary>Posted at every new contact with the finish, not only at the first.</summary>
public sealed record Event_GlassBridge_CharacterFinish(Character Character) : IEvent;

public sealed record Event_GlassBridge_CharacterTouchPlatform(Character Character) : IEvent;
