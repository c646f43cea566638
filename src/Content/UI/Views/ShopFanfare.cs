/*
 * Follows the grid's selection event for the name and a small bounce, then watches a locked choice
 * every frame until it is unlocked. Shop must be set before this wakes.
 */
using Game;

namespace Content;

/// <summary>Names the skin that the shop shows, bounces it when it changes, and cheers when it is unlocked.</summary>
public sealed class ShopFanfare : Behaviour
{
    private CharacterSkinConfig? _locked;
    private Tween? _bounce;

    public ShopSkin Shop { get; set; } = null!;

    public Text Name { get; set; } = null!;

    public Transform Showcase { get; set; } = null!;

    protected override void OnWake() => Shop.eventSelected += Show;

    protected override void OnUpdate()
    {
        if (_locked is not { data.isUnlocked: true }) return;

        // Forgotten at once, so the cheer comes only once.
        _locked = null;
        AudioManager.Play(Sounds.Unlock);
        Bounce(from: 0.4f);
    }

    private void Show(CharacterSkinConfig skin)
    {
        Name.Value = skin.Name;
        _locked = skin.data.isUnlocked ? null : skin;
        Bounce(from: 0.85f);
    }

    private void Bounce(float from)
    {
        // Otherwise two tweens would pull at the same scale.
        _bounce?.Kill();
        _bounce = Showcase.TweenScale(1, 0.35f).From(new Vector3(from)).Eased(Ease.OutBack).InRealTime();
    }
}
