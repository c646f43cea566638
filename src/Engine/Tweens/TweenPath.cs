namespace Engine;

public enum PathType
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>Points come in threes: the one to reach, then the control points near the leg's start and near its end.</summary>
    CubicBezier,
}

/// <summary>A path cut into straight pieces, so that it can be followed at even speed.</summary>
internal sealed class TweenPath
{
    private readonly List<Vector3> _points;
    private readonly float[] _distances;

    public TweenPath(Vector3 start, Vector3[] points, PathType type, int resolution)
    {
        Vector3[] knots = [start, .. points];
        _points = type == PathType.Linear ? [.. knots] : [start];
        for (int leg = 0; type == PathType.CatmullRom && leg < points.Length; leg++)
        {
            var (from, to) = (knots[leg], knots[leg + 1]);
            var (before, after) = (knots[Math.Max(0, leg - 1)], knots[Math.Min(points.Length, leg + 2)]);
            AddCurve(from, from + (to - before) / 6, to - (after - from) / 6, to, resolution);
        }

        for (int i = 0; type == PathType.CubicBezier && i + 2 < points.Length; i += 3)
        {
            AddCurve(_points[^1], points[i + 1], points[i + 2], points[i], resolution);
        }

        _distances = new float[_points.Count];
        for (int i = 1; i < _points.Count; i++) _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public Vector3 PointAt(float progress)
    {
        float distance = progress * _distances[^1];
        for (int i = 1; i < _points.Count; i++)
        {
            if (distance >= _distances[i]) continue;
            return Vector3.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        return _points[^1];
    }

    private void AddCurve(Vector3 from, Vector3 leaving, Vector3 arriving, Vector3 to, int pieces)
    {
        for (int i = 1; i <= pieces; i++)
        {
            float t = (float)i / pieces, s = 1 - t;
            _points.Add(s * s * s * from + 3 * s * s * t * leaving + 3 * s * t * t * arriving + t * t * t * to);
        }
    }
}
