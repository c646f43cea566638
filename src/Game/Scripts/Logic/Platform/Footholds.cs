namespace Game;

public static class Footholds
{
    /// <summary>Whether it could be revived where it stands: on ground that does not kill, and will not have moved or faded.</summary>
    public static bool HasLastingFoothold(this Character character) =>
        !character.IsDead
        && character.Motor.Ground is { IsStable: true, Collider: { } ground }
        && ground.IsAlive()
        && ground.GetInParents<PlatformKill>() == null
        && ground.GetInParents<PhysicsMover>() == null
        && ground.GetInParents<PlatformFade>() == null;
}
