namespace Engine;

/// <summary>Decides how a <see cref="CharacterMotor"/> turns and moves. A step calls the first five in this order.</summary>
public interface IMotorController
{
    void BeforeCharacterUpdate(float deltaTime) { }

    /// <summary>The motor has just probed the ground.</summary>
    void PostGroundingUpdate(float deltaTime) { }

    void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    void AfterCharacterUpdate(float deltaTime) { }

    bool IsColliderValidForCollisions(Collider collider) => true;

    void OnGroundHit(in MotorHit hit) { }

    void OnMovementHit(in MotorHit hit) { }

    /// <summary>May overrule whether the character can stand on what the ground probe found.</summary>
    void ProcessHitStabilityReport(in MotorHit hit, ref bool isStable) { }

    /// <summary>The capsule was found inside a collider and is being pushed out.</summary>
    void OnDiscreteCollisionDetected(Collider collider) { }
}

public readonly record struct MotorHit(Collider Collider, Vector3 Point, Vector3 Normal);

/// <summary>What is under a character. Ground that is found but not stable is too steep to stand on.</summary>
public readonly record struct GroundReport(Collider? Collider, bool IsStable, Vector3 Normal)
{
    public bool Found => Collider is not null;
}
