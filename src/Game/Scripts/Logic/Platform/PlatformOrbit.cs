namespace Game;

/// <summary>Carries a platform round an upright circle and keeps it level, like a cabin of a big wheel.</summary>
public sealed class PlatformOrbit : Behaviour, IMoverController
{
    /// <summary>In the world. The circle is the one through the platform's first place.</summary>
    internal Vector3 _centre;

    /// <summary>About the z axis.</summary>
    internal float _degreesPerSecond;

    private Vector3 _arm;
    private float _angle;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        _angle = Maths.Repeat(_angle + _degreesPerSecond * deltaTime, 360);
        (goalPosition, goalRotation) = (_centre + Quaternion.Euler(0, 0, _angle) * _arm, Transform.Rotation);
    }

    protected override void OnStart()
    {
        _arm = Transform.Position - _centre;
        Require<PhysicsMover>().Controller = this;
    }
}
