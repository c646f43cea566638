namespace Game;

/// <summary>Flies the camera out to show something, holds it there and brings it back.</summary>
public sealed class CameraTutorial : Component
{
    internal Camera _camera = null!;

    /// <summary>The rig that would otherwise fight over the camera.</summary>
    internal GameObject _objDeactiveWhenPlay = null!;
    internal float _inDuration = 2;
    internal Ease _inEase = Ease.OutSine;
    internal float _stopDuration = 1;
    internal float _outDuration = 1;
    internal Ease _outEase = Ease.OutSine;

    private Sequence? _sequence;

    public Sequence Play(Transform target) => Play(target.Position, target.EulerAngles);

    /// <summary>Replaces a flight in progress, and then comes back to where that one was stopped.</summary>
    public Sequence Play(Vector3 position, Vector3 rotation)
    {
        _sequence?.Kill();
        var camera = _camera.Transform;
        var (homePosition, homeRotation) = (camera.Position, camera.EulerAngles);
        return _sequence = new Sequence()
            .AppendCallback(() => _objDeactiveWhenPlay.SetActive(false))
            .Append(camera.TweenPosition(position, _inDuration).Eased(_inEase))
            .Join(camera.TweenEulerAngles(rotation, _inDuration).Eased(_inEase))
            .AppendInterval(_stopDuration)
            .Append(camera.TweenPosition(homePosition, _outDuration).Eased(_outEase))
            .Join(camera.TweenEulerAngles(homeRotation, _outDuration).Eased(_outEase))
            .AppendCallback(() => _objDeactiveWhenPlay.SetActive(true));
    }

    protected override void OnDestroy() => _sequence?.Kill();
}
