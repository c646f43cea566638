namespace Game;

/// <summary>Outlines a character that a guard aims at, and flashes one that a blade hits.</summary>
public sealed class CharacterHighlight : Component
{
    internal HighlightProfile _targetedProfile = null!;
    internal HighlightProfile _hitProfile = null!;

    private HighlightEffect? _highlightEffect;
    private Character _character = null!;

    private HighlightEffect Effect => _highlightEffect ??= GameObject.Add<HighlightEffect>();

    public void Targeted()
    {
        Use(_targetedProfile);
        Effect.Highlighted = true;
    }

    public void Hit()
    {
        if (Effect.Profile != _hitProfile) Use(_hitProfile);
        Effect.HitFlash();
    }

    public void TurnOff() => Effect.Highlighted = false;

    protected override void OnWake()
    {
        _character = Require<Character>();

        // The outline covers all below this object, so it would otherwise stay on the scattered pieces.
        _character.EventDie += () => _highlightEffect?.Highlighted = false;
    }

    private void Use(HighlightProfile profile)
    {
        Effect.Profile = profile;
        Effect.ReloadProfile();
    }
}
