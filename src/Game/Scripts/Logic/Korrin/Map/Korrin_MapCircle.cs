/*
 * The disc's transform is itself the record of the safe circle, while the goal's centre and radius
 * are kept in properties beside the line. Each Shrink method runs a tween that calls the matching
 * Draw method at every step, so readers see the values of the moment and not the final ones.
 */
namespace Game;

/// <summary>Draws the safe circle as a scaled disc, and the next circle as a line.</summary>
public sealed class Korrin_MapCircle : Component
{
    /// <summary>Of the disc's model at scale 1.</summary>
    public const float ModelRadius = 5;

    internal Transform _circleTransform = null!;
    internal LineRenderer _lineGoal = null!;
    internal int _lineGoalSegmentCount = 100;
    internal Vector3 _lineGoalOffset = new(0, 0.1f, 0);

    private Tween? _tweenCircle;
    private Tween? _tweenCircleGoal;

    public Vector3 CirclePosition => _circleTransform.Position;

    /// <summary>
    /// A scale of 2 means a radius of 10. DrawCircle does the reverse, so the two must use the same
    /// ModelRadius.
    /// </summary>
    public float CircleRadius => _circleTransform.LocalScale.X * ModelRadius;

    public Vector3 CircleGoalPosition { get; private set; }

    public float CircleGoalRadius { get; private set; }

    public void DrawCircle(Vector3 center, float radius)
    {
        _circleTransform.Position = center;
        _circleTransform.LocalScale = new(radius / ModelRadius, 1, radius / ModelRadius);
    }

    public void DrawCircleGoal(Vector3 center, float radius)
    {
        // The points are laid out around the line's own transform, so moving that transform moves
        // the whole ring.
        _lineGoal.UseWorldSpace = false;
        // One point more than there are segments: the last, at 360 degrees, falls on the first and
        // closes the ring.
        _lineGoal.PositionCount = _lineGoalSegmentCount + 1;
        for (int i = 0; i <= _lineGoalSegmentCount; i++)
        {
            _lineGoal.SetPosition(i, Vector3.FromYaw(360f * i / _lineGoalSegmentCount) * radius);
        }

        // The offset applies only to the drawn line; the stored goal position is the centre
        // without it.
        _lineGoal.Transform.Position = center + _lineGoalOffset;
        (CircleGoalPosition, CircleGoalRadius) = (center, radius);
    }

    public Tween ShrinkCircle(Vector3 center, float radius, float duration)
    {
        // An earlier tween would go on writing to the same disc. The new one starts from wherever
        // the circle is now.
        _tweenCircle?.Kill();
        return _tweenCircle = Morph((CirclePosition, CircleRadius), (center, radius), duration, DrawCircle);
    }

    public Tween ShrinkCircleGoal(Vector3 center, float radius, float duration)
    {
        _tweenCircleGoal?.Kill();
        return _tweenCircleGoal = Morph((CircleGoalPosition, CircleGoalRadius), (center, radius), duration, DrawCircleGoal);
    }

    /// <summary>
    /// Both ends are fixed when this is called. Halfway from radius 20 to 10 it draws 15, with the
    /// centre midway too.
    /// </summary>
    private Tween Morph((Vector3 Center, float Radius) from, (Vector3 Center, float Radius) to, float time, Action<Vector3, float> draw) =>
        Tween.Value(0, 1, time, t => draw(Vector3.Lerp(from.Center, to.Center, t), Maths.Lerp(from.Radius, to.Radius, t))).TiedTo(this);
}
