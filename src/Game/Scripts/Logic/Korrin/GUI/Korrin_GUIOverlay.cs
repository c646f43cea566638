/*
 * Damage events reach every listener, so only those whose character is the player start the flash.
 * The image's object is active only while a flash runs: PlayOverlay turns it on, and the end of
 * the sequence turns it off.
 */
namespace Game;

/// <summary>Flashes over the whole screen whenever the player is hurt.</summary>
public sealed class Korrin_GUIOverlay : Behaviour
{
    internal Image _imgOverlay = null!;
    internal float _fadeInDuration;
    internal Ease _fadeInEase;
    internal float _fadeOutDuration;
    internal Ease _fadeOutEase;

    private Tween? _tween;

    public void PlayOverlay()
    {
        _imgOverlay.GameObject.SetActive(true);
        // Built on the first hit and kept for reuse. A hit in the middle of a flash starts it
        // again from alpha 0.
        _tween ??= new Sequence()
            .Append(_imgOverlay.TweenAlpha(1, _fadeInDuration).From(0).Eased(_fadeInEase))
            .Append(_imgOverlay.TweenAlpha(0, _fadeOutDuration).From(1).Eased(_fadeOutEase))
            .AppendCallback(Hide)
            .Kept()
            .TiedTo(this);
        _tween.Restart();
    }

    protected override void OnWake() => this.Listen<Event_Korrin_CharacterDamaged>(StaticBus_Korrin_CharacterDamaged);

    protected override void OnStart() => Hide();

    private void StaticBus_Korrin_CharacterDamaged(Event_Korrin_CharacterDamaged damage)
    {
        if (damage.Character.Character.IsPlayer) PlayOverlay();
    }

    private void Hide() => _imgOverlay.GameObject.SetActive(false);
}
