namespace Game;

/// <summary>The camera's tour is over and the climb begins.</summary>
public sealed class Event_TheFloorIsLava_LevelStart : IEvent;
