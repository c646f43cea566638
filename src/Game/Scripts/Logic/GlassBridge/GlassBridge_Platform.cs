namespace Game;

/// <summary>One panel. A breakable one is a trigger: a character falls into it, and that breaks it.</summary>
public sealed class GlassBridge_Platform : Component, ICharacterCollidable
{
    /// <summary>The part that the crowd walks to, centred on the panel's position.</summary>
    private static readonly Vector3 s_surfaceSize = new(1, 0, 1);

    internal AudioConfig[] _sfxBreak = [];
    internal GameObject _vfxBreak = null!;

    private bool _isBroken;
    private HighlightEffect? _highlightEffect;

    public bool IsBreakable => Require<Collider>().IsTrigger;

    public HighlightEffect HighlightEffect => _highlightEffect ??= Require<HighlightEffect>();

    public void SetBreakable(bool isBreakable) => Require<Collider>().IsTrigger = isBreakable;

    public void SetHintEnabled(bool enabled) => HighlightEffect.Highlighted = enabled;

    /// <summary>Only the first call counts.</summary>
    public void Break()
    {
        if (_isBroken) return;

        _isBroken = true;
        GameObject.SetActive(false);
        AudioManager.Play(_sfxBreak.GetRandom()).SetPosition(Transform.Position);
        _vfxBreak.Create(Transform.Position);
    }

    /// <summary>One draw serves every axis, so the point lies on the surface's diagonal.</summary>
    public Vector3 GetRandomPointOnSurface() => Transform.Position + s_surfaceSize * (Rng.Game.Value() - 0.5f);

    public void OnCharacterContact(Character character) => StaticBus<Event_GlassBridge_CharacterTouchPlatform>.Post(new(character));

    public void OnCharacterEnter(Character character) => Break();

    public void OnCharacterExit(Character character)
    {
    }
}
