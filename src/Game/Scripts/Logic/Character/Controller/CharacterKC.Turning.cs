namespace Game;

// Which way the character faces, and which way is up.
public sealed partial class CharacterKC
{
    public enum OrientationMethod
    {
        TowardsCamera,
        TowardsMovement,
    }

    public enum OrientationBonusMethod
    {
        None,
        TowardsGravity,
        TowardsGroundSlopeAndGravity,
    }

    internal OrientationMethod _orientationMethod = OrientationMethod.TowardsMovement;
    internal OrientationBonusMethod _orientationBonusMethod = OrientationBonusMethod.TowardsGravity;
    internal float _orientationSharpness = 10;
    internal float _orientationBonusSharpness = 10;

    /// <summary>Turns about the up axis, so that an about-face never goes head over heels.</summary>
    private Quaternion FaceLookDirection(Quaternion rotation, float deltaTime)
    {
        Vector3 look = _lookInputVector.OnPlane(_motor.Up).Normalized;
        if (look == Vector3.Zero || _orientationSharpness <= 0) return rotation;

        return Quaternion.Slerp(rotation, Quaternion.LookRotation(look, _motor.Up), Maths.Damping(_orientationSharpness, deltaTime));
    }

    private Quaternion StandUpright(Quaternion rotation, float deltaTime)
    {
        bool followsSlope = _orientationBonusMethod == OrientationBonusMethod.TowardsGroundSlopeAndGravity && _motor.Ground.IsStable;
        Vector3 target = followsSlope ? _motor.Ground.Normal
            : _orientationBonusMethod == OrientationBonusMethod.None ? Vector3.Up
            : -_gravity.Normalized;

        Vector3 up = rotation * Vector3.Up;
        Vector3 newUp = Vector3.Slerp(up, target, Maths.Damping(_orientationBonusSharpness, deltaTime)).Normalized;

        // Leaning about the centre of the capsule's lower end keeps it on the ground.
        if (followsSlope) _motor.Position += (up - newUp) * _motor.Capsule.Radius;
        return Quaternion.FromTo(up, newUp) * rotation;
    }
}
