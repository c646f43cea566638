namespace Game;

public static class Footholds
{
    /// <summary>How far above and below its feet a character looks for the floor it stands on.</summary>
    private const float FeetReach = 0.25f;

    /// <summary>
    /// Whether it could be revived where it stands: with its feet over ground that does not kill, and will not have moved or faded.
    /// A character that hangs on an edge by the rim of its capsule stands, but put back there it would slip off at once.
    /// </summary>
    public static bool HasLastingFoothold(this Character character) =>
        !character.IsDead
        && character.Motor.Ground is { IsStable: true, Collider: { } ground }
        && IsLasting(ground)
        && IsUnderFeet(character);

    /// <summary>Ground that kills nobody, neither moves nor fades, and is still there.</summary>
    public static bool IsLasting(Collider ground) =>
        ground.IsAlive()
        && ground.GetInParents<PlatformKill>() == null
        && ground.GetInParents<PhysicsMover>() == null
        && ground.GetInParents<PlatformFade>() == null;

    private static bool IsUnderFeet(Character character)
    {
        var motor = character.Motor;
        return Physics.Raycast(motor.Position + motor.Up * FeetReach, -motor.Up, out var hit, 2 * FeetReach, FactoryConfig.layerMaskDefault,
                hitTriggers: false)
            && IsLasting(hit.Collider)
            && Vector3.Dot(hit.Normal, motor.Up) >= Maths.Cos(motor.MaxSlope);
    }
}
