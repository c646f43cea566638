/*
 * Holds a fighter's hit points and reports each blow. Construct must come first: until then health
 * is 0, IsDead is true and the percentage has no maximum to divide by.
 */
namespace Game;

public sealed class Korrin_CharacterHealth : Component
{
    public event Action<Korrin_CharacterHealth>? EventHealthChanged;

    public int HealthMax { get; private set; }

    /// <summary>The last blow may take it below 0.</summary>
    public int HealthCurrent { get; private set; }

    /// <summary>1 at full health.</summary>
    public float HealthPercentage => (float)HealthCurrent / HealthMax;

    public void Construct(int maxHealth) => HealthCurrent = HealthMax = maxHealth;

    public void TakeDamage(int damage)
    {
        HealthCurrent -= damage;
        // Raised after the subtraction, so listeners already see the new health and whether it was
        // fatal.
        EventHealthChanged?.Invoke(this);
    }

    public bool IsDead() => HealthCurrent <= 0;
}
