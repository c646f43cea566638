namespace Game;

/// <summary>The animators' parameter and state names, hashed once.</summary>
public static class HashDictionary
{
    /// <summary>No animator has this parameter; only the forward speed is fed.</summary>
    public static readonly int VelocityX = Animator.Hash("VelocityX");
    public static readonly int VelocityZ = Animator.Hash("VelocityZ");
    public static readonly int ClimbY = Animator.Hash("ClimbY");
    public static readonly int Idle = Animator.Hash("Idle");
    public static readonly int Jumping = Animator.Hash("Jumping");
    public static readonly int Climbing = Animator.Hash("Climbing");
    public static readonly int Win = Animator.Hash("Win");
    public static readonly int Aim = Animator.Hash("Aim");
    public static readonly int Shoot = Animator.Hash("Shoot");
    public static readonly int Tug = Animator.Hash("Tug");
    public static readonly IReadOnlyList<int> Fall = [Animator.Hash("Fall_01"), Animator.Hash("Fall_02")];
}
