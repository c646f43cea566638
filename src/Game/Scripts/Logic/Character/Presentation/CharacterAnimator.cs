/*
 * Passes movement values to the Animator found below this object and caches it until it is
 * destroyed, as happens when the skin is replaced. Setters skip quietly when there is no animator,
 * while the Play methods go through Required, which throws.
 */
namespace Game;

/// <summary>Drives the animator of whichever skin the character wears. Only the Play operations need a skin to be there.</summary>
public sealed class CharacterAnimator : Component
{
    private const float ClimbCyclesPerMetre = 0.5f;
    private const int ExtraLayer = 1;

    private Animator? _animator;

    /// <summary>
    /// A destroyed animator fails IsAlive although the field still holds it, so the children are
    /// searched again. Without a skin the search repeats on each access.
    /// </summary>
    private Animator? Current => _animator.IsAlive() ? _animator : _animator = GetInChildren<Animator>();

    private Animator Required => Current ?? throw new InvalidOperationException($"{GameObject} has no skin to animate.");

    public void SetSpeed(float speed) => Current?.Speed = speed;

    public void SetJumping(bool isJumping) => Current?.SetBool(HashDictionary.Jumping, isJumping);

    public void SetClimbing(bool isClimbing) => Current?.SetBool(HashDictionary.Climbing, isClimbing);

    /// <summary>
    /// Turns metres climbed into animation cycles: 3 metres give 1.5 cycles.
    /// </summary>
    public void SetClimbY(float y) => Current?.SetFloat(HashDictionary.ClimbY, y * ClimbCyclesPerMetre);

    /// <summary>The forward speed as a share of the top speed.</summary>
    public void SetVelocityZ(float velocity) => Current?.SetFloat(HashDictionary.VelocityZ, velocity);

    /// <summary>
    /// Without a skin this is 0, which CharacterSfxFootstep takes as too slow for a footstep.
    /// </summary>
    public float GetVelocityZ() => Current?.GetFloat(HashDictionary.VelocityZ) ?? 0;

    public void SetAnimator(AnimatorController controller) => Current?.Controller = controller;

    public void TurnOnExtraLayer() => Current?.SetLayerWeight(ExtraLayer, 1);

    public void PlayWin() => Required.Play(HashDictionary.Win);

    public void PlayTug()
    {
        // Rebinding first puts the animator back to its default state, so nothing from earlier
        // play carries into the tug.
        Required.Rebind();
        Required.Play(HashDictionary.Tug);
    }

    public void PlayFall() => Required.SetTrigger(HashDictionary.Fall.GetRandom());
}
