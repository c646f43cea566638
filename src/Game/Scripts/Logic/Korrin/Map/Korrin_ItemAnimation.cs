/*
 * Moves only _root, in local space, where zero is the landing point. OnWake builds two paused
 * tweens that run from 0 to 1 and feed Fall or Fly. Drop and Jump set the starting values and then
 * restart the matching tween, so OnWake must have run before either is called. Disabling the
 * pickup pauses both, so a released one does not go on moving.
 */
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

    // Kept for as long as the pickup is pooled and reused.
    private Tween _tweenDrop = null!;
    private Tween _tweenJump = null!;
    private (Vector3 Position, Vector3 Angles) _takeOff;
    private Vector3 _restingAngles;

    public void Drop()
    {
        _onDropStart?.Invoke();
        _root.LocalEulerAngles = RestingAngles();
        // Lifts the part to its full height at once, without waiting for the tween's first step.
        Fall(0);
        Play(_tweenDrop);
    }

    public void Jump(Vector3 from)
    {
        _onJumpStart?.Invoke();
        _root.Position = from;
        // Read after the world position is set, so that it holds the clash point as seen from the
        // landing point.
        _takeOff = (_root.LocalPosition, new(Tumble, 0, Rng.Effects.Value() * Tumble));
        _restingAngles = RestingAngles();
        Play(_tweenJump);
    }

    protected override void OnWake()
    {
        _tweenDrop = Flight(Fall, _dropDuration, _dropEase).OnComplete(() => _onDropEnd?.Invoke());
        _tweenJump = Flight(Fly, _jumpDuration, _jumpEase).OnComplete(() => _onJumpEnd?.Invoke());
    }

    protected override void OnDisable() => Stop();

    private static Vector3 RestingAngles() => new(Rng.Effects.Value() * MaxTilt, Rng.Effects.Value() * 360, 0);

    private Tween Flight(Action<float> pose, float seconds, Ease ease) =>
        Tween.Value(0, 1, seconds, pose).Eased(ease).Kept().Paused().TiedTo(this);

    private void Fall(float t) => _root.LocalPosition = Vector3.Up * (_dropHeight * (1 - t));

    private void Fly(float t)
    {
        // The start fades out in a straight line while an arc is added on top. The arc is 0 at
        // both ends and peaks at t = 0.5, where 4 * 0.5 * 0.5 makes it exactly _jumpPower.
        _root.LocalPosition = _takeOff.Position * (1 - t) + Vector3.Up * (4 * _jumpPower * t * (1 - t));
        // Blends the plain numbers, so going from 600 to 30 turns the part through 570 degrees.
        _root.LocalEulerAngles = Vector3.Lerp(_takeOff.Angles, _restingAngles, t);
    }

    private void Play(Tween flight)
    {
        // Both tweens move the same _root, so one left running would fight the other.
        Stop();
        flight.Restart();
    }

    private void Stop()
    {
        _tweenDrop.Pause();
        _tweenJump.Pause();
    }
}
