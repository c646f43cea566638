namespace Game;

/// <param name="Immediately">Whether the curtain is there at once, and does not fade in.</param>
public sealed record Event_EasyObby_LoadWorldStart(bool Immediately) : IEvent;

/// <summary>Posted a frame after the world stands.</summary>
public sealed record Event_EasyObby_LoadWorldEnd : IEvent;

/// <summary>Any character has stepped onto a pad, whether for the first time or not.</summary>
public sealed record Event_EasyObby_Checkpoint(EasyObby_Checkpoint Checkpoint, Character Character) : IEvent;

/// <summary>The player has earned a skip.</summary>
public sealed record Event_EasyObby_CheckpointSkip : IEvent;

/// <param name="IsSuccess">Whether the player has earned a revive on the spot.</param>
public sealed record Event_EasyObby_Revive(bool IsSuccess) : IEvent;
