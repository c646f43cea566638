/*
 * Plays a step at this object's position when PlayFootstep is called, if the character above it is
 * on stable ground and fast enough.
 */
namespace Game;

/// <summary>Sounds the footsteps that the skin's walking and running clips call for.</summary>
public sealed class CharacterSfxFootstep : MonoBase
{
    private const float QuietBelowPace = 0.5f;

    internal AudioConfig _sfx = null!;

    private Character? _character;

    public void PlayFootstep()
    {
        // The pace runs from -1 to 1, so moving backwards is silent too. Before OnStart there is
        // no character, and the call does nothing.
        if (_character.IsAlive() && _character.Motor.Ground.IsStable && _character.Animator.GetVelocityZ() >= QuietBelowPace)
        {
            AudioManager.Play(_sfx).SetPosition(Transform.Position);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _character = GetInParents<Character>();
    }
}
