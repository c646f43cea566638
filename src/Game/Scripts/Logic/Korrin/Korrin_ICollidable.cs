namespace Game;

/// <summary>What a blade can hit.</summary>
public interface Korrin_IBladeCollidable
{
    /// <param name="blade">Always has an owner.</param>
    void OnBladeEnter(Korrin_Blade blade);
}

/// <summary>What a fighter can touch.</summary>
public interface Korrin_ICharacterCollidable
{
    void OnFighterEnter(Korrin_Character character);
}
