/*
 * Turns forces and scaled gravity into velocity, then moves the transform by that new velocity
 * through the smoothing, leaving z and rotation alone.
 */
namespace Engine;

/// <summary>A point mass in the x-y plane. It takes forces and collides with nothing.</summary>
public sealed class Rigidbody2D : Simulated
{
    private Vector2 _force;

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    public Vector2 Position => Transform.Position.XY;

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        // An impulse of 6 on a mass of 2 adds 3 at once; forces add up until Step spends them.
        if (mode == ForceMode.Impulse) Velocity += force / Mass;
        else _force += force;
    }

    internal override void Step(float deltaTime)
    {
        Velocity += (_force / Mass + Physics.Gravity.XY * GravityScale) * deltaTime;
        _force = default;
        Smoothing.MoveTo(Transform.Position + new Vector3(Velocity * deltaTime, 0), Transform.Rotation);
    }
}
