/*
 * Drives the animator found among the guard's children on wake. Idle rebinds it and plays
 * directly, while aim and shoot set triggers.
 */
namespace Game;

public sealed class Guard_Animator : Component
{
    private Animator _animator = null!;

    public void PlayIdle()
    {
        _animator.Rebind();
        _animator.Play(HashDictionary.Idle);
    }

    public void PlayAim() => _animator.SetTrigger(HashDictionary.Aim);

    public void PlayShoot() => _animator.SetTrigger(HashDictionary.Shoot);

    protected override void OnWake() => _animator = GetInChildren<Animator>()!;
}
