namespace Game;

/// <summary>A skin was unlocked and put on in the middle of a game.</summary>
public sealed class Event_Player_SkinChanged : IEvent;
