namespace KyFramework;

public sealed class KyCollectStepActionMovePath : KyCollectStepActionMove
{
    internal PathType _pathType = PathType.Linear;

    /// <summary>Fractions of the way from start to end, per axis. For a Bezier path these are its two control points.</summary>
    internal Vector3[] _points = [];

    public override string DisplayName => "Move Path";

    public bool CheckPoints() => _pathType != PathType.CubicBezier || _points.Length == 2;

    protected override Tween GetTween(KyCollectItem item)
    {
        var transform = item.Transform;
        if (_journey == Journey.Return)
            return transform.TweenPath(Waypoints(transform.Position, item.destination.position), _duration, _pathType);

        // A path begins where its object is, and later steps expect the item at its sample position.
        var end = transform.LocalPosition;
        var start = transform.LocalPosition = SpawnStart(item);
        var tween = transform.TweenLocalPath(Waypoints(start, end), _duration, _pathType).From(0);
        transform.LocalPosition = end;
        return tween;
    }

    private Vector3[] Waypoints(Vector3 start, Vector3 end)
    {
        var between = Array.ConvertAll(_points, fraction => start + (end - start) * fraction);
        return _pathType == PathType.CubicBezier ? [end, between[0], between[1]] : [.. between, end];
    }
}
