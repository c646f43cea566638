namespace Game;

/// <summary>Brings a pickup's visible part to the pickup, which stands at its landing point from the first.</summary>
public sealed class Korrin_ItemAnimation : Component
{
    private const float MaxTilt = 45;
    private const float Tumble = 600;

    internal Transform _root = null!;
    internal float _dropHeight;
    internal float _dropDuration;
    internal Ease _dropEase;
    internal float _jumpPower;
    internal float _jumpDuration;
    internal Ease _jumpEase;
    internal Action? _onDropStart;
    internal Action? _onDropEnd;
    internal Action? _onJumpStart;
    internal Action? _onJumpEnd;

    private Tween? _tween;

    public void Drop()
    {
        _onDropStart?.Invoke();
        _root.LocalEulerAngles = RestingAngles();
        _root.LocalPosition = Vector3.Up * _dropHeight;
        Play(_root.TweenLocalPosition(Vector3.Zero, _dropDuration).Eased(_dropEase), _onDropEnd);
    }

    public void Jump(Vector3 from)
    {
        _onJumpStart?.Invoke();
        _root.Position = from;
        var (start, startAngles, endAngles) = (_root.LocalPosition, new Vector3(Tumble, 0, Rng.Effects.Value() * Tumble), RestingAngles());
        Play(Tween.Value(0, 1, _jumpDuration, Fly).Eased(_jumpEase), _onJumpEnd);

        void Fly(float t)
        {
            _root.LocalPosition = start * (1 - t) + Vector3.Up * (4 * _jumpPower * t * (1 - t));
            _root.LocalEulerAngles = Vector3.Lerp(startAngles, endAngles, t);
        }
    }

    protected override void OnDisable() => _tween?.Kill();

    private static Vector3 RestingAngles() => new(Rng.Effects.Value() * MaxTilt, Rng.Effects.Value() * 360, 0);

    private void Play(Tween tween, Action? onEnd)
    {
        _tween?.Kill();
        _tween = onEnd == null ? tween : tween.OnComplete(onEnd);
    }
}
