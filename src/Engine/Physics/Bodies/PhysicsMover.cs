namespace Engine;

public interface IMoverController
{
    /// <summary>Gives the world pose that the mover is to have at the end of this step.</summary>
    void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime);
}

/// <summary>Moves a platform in the physics step, ahead of the characters, so that those on it ride without a jolt.</summary>
public sealed class PhysicsMover : Simulated
{
    public IMoverController? Controller { get; set; }

    internal override void Step(float deltaTime)
    {
        if (Controller is null) return;

        Controller.UpdateMovement(out Vector3 position, out Quaternion rotation, deltaTime);
        Smoothing.MoveTo(position, Quaternion.Normalize(rotation));
    }
}
