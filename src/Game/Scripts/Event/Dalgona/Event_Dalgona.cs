namespace Game;

public sealed class Event_Dalgona_Start : IEvent;

/// <summary>The candy is in place, and the carving begins.</summary>
public sealed class Event_Dalgona_GameplayStart : IEvent;

/// <param name="Delta">The pointer's movement, in screen pixels.</param>
public sealed record Event_Dalgona_Control(Vector2 Delta) : IEvent;

public sealed record Event_Dalgona_Result(bool IsSuccess) : IEvent;
