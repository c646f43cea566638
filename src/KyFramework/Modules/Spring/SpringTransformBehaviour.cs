namespace KyFramework.Spring;

/// <summary>
/// Springs its object's local position, Euler angles and scale, each on its own. A start value counts only for a spring at rest;
/// a moving one turns toward the new end from where it is. A nudge is a velocity, added to whatever the spring has.
/// </summary>
public sealed class SpringTransformBehaviour : MonoBase
{
    private SpringChannel? _position;
    private SpringChannel? _rotation;
    private SpringChannel? _scale;

    public float Damping { get; set; } = 5;

    public float Stiffness { get; set; } = 200;

    private SpringChannel Position => _position ??= new(this, () => Transform.LocalPosition, value => Transform.LocalPosition = value);

    private SpringChannel Rotation =>
        _rotation ??= new(this, () => Transform.LocalEulerAngles, value => Transform.LocalEulerAngles = value);

    private SpringChannel Scale => _scale ??= new(this, () => Transform.LocalScale, value => Transform.LocalScale = value);

    public void SpringPosition(Vector3 end) => Position.SpringTo(null, end);

    public void SpringPosition(Vector3 start, Vector3 end) => Position.SpringTo(start, end);

    public void SpringRotation(Vector3 eulerEnd) => Rotation.SpringTo(null, eulerEnd);

    public void SpringRotation(Vector3 eulerStart, Vector3 eulerEnd) => Rotation.SpringTo(eulerStart, eulerEnd);

    public void SpringScale(Vector3 end) => Scale.SpringTo(null, end);

    public void SpringScale(Vector3 start, Vector3 end) => Scale.SpringTo(start, end);

    public void NudgePosition(Vector3 amount) => Position.Nudge(amount);

    public void NudeRotation(Vector3 amount) => Rotation.Nudge(amount);

    public void NudgeScale(Vector3 amount) => Scale.Nudge(amount);

    protected override void OnDisable()
    {
        base.OnDisable();
        _position?.Stop();
        _rotation?.Stop();
        _scale?.Stop();
    }
}
