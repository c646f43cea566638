namespace Game;

public sealed class Event_Korrin_Start : IEvent;

public sealed record Event_Korrin_CharacterSpawned(Korrin_Character Character) : IEvent;

public sealed record Event_Korrin_CharacterDamaged(Korrin_Character Character) : IEvent;

public sealed record Event_Korrin_CharacterDie(Korrin_Character Character) : IEvent;

/// <param name="CharacterCount">The fighters still alive.</param>
public sealed record Event_Korrin_CharacterCount(int CharacterCount) : IEvent;

/// <param name="Position">Where a blade broke. A clash breaks two.</param>
public sealed record Event_Korrin_BladeClash(Vector3 Position) : IEvent;
