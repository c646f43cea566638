namespace Game;

/// <summary>A booster began or ended.</summary>
public sealed record Event_Booster(BoosterConfig config, bool isActive) : IEvent;
