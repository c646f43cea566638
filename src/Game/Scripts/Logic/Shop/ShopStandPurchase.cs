namespace Game;

/// <summary>A pad whose bar fills while a character stands on it and drains when it steps off.</summary>
public sealed class ShopStandPurchase : Behaviour, ICharacterCollidable
{
    internal Image _imgConfirmProgress = null!;
    internal float _confirmDuration;

    private Tween? _tween;

    /// <summary>The bar has filled.</summary>
    public event Action? eventConfirm;

    public void SetEnabled(bool enabled) => GameObject.SetActive(enabled);

    void ICharacterCollidable.OnCharacterContact(Character character)
    {
    }

    void ICharacterCollidable.OnCharacterEnter(Character character) => (_tween ??= BuildTween()).PlayForward();

    void ICharacterCollidable.OnCharacterExit(Character character) => _tween?.PlayBackwards();

    protected override void OnStart() => _imgConfirmProgress.FillAmount = 0;

    protected override void OnDestroy() => _tween?.Kill();

    private Tween BuildTween() =>
        _imgConfirmProgress.TweenFill(1, _confirmDuration).From(0).Eased(Ease.Linear).OnComplete(() => eventConfirm?.Invoke()).Kept();
}
