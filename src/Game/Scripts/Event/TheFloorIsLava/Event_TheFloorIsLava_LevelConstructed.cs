namespace Game;

/// <summary>The level has loaded, and <see cref="TheFloorIsLava_Static"/> names it.</summary>
public sealed class Event_TheFloorIsLava_LevelConstructed : IEvent;
