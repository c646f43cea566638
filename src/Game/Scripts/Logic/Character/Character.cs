namespace Game;

/// <summary>The handle on a character, the player's or the computer's: its parts, whether it lives, and what it touches.</summary>
public sealed class Character : MonoBase
{
    public enum State
    {
        Normal,
        Die,
    }

    internal CharacterMotor _motor = null!;
    internal CharacterKC _controller = null!;
    internal CharacterRenderer _renderer = null!;
    internal CharacterAnimator _animator = null!;
    internal CharacterScale _scale = null!;
    internal CharacterFallDetector? _fallDetector;
    internal CharacterHighlight _highlight = null!;
    internal bool _isPlayer;
    internal bool _boosterJetpackEnabled;
    internal bool _boosterShoesEnabled;

    private State _state;

    /// <summary>Raised once per death.</summary>
    public event Action? EventDie;

    /// <summary>Raised at every revive, also of a character that was alive.</summary>
    public event Action? EventRevive;

    public bool IsPlayer => _isPlayer;

    public bool IsDead => _state == State.Die;

    public bool BoosterJetpackEnabled => _boosterJetpackEnabled;

    public bool BoosterShoesEnabled => _boosterShoesEnabled;

    public CharacterMotor Motor => _motor;

    public CharacterKC Controller => _controller;

    public CharacterRenderer RendererComp => _renderer;

    public CharacterAnimator Animator => _animator;

    public CharacterScale Scale => _scale;

    /// <summary>A tug-of-war puller has none, and must not be asked for it.</summary>
    public CharacterFallDetector FallDetector => _fallDetector ?? throw new InvalidOperationException($"{this} has no fall detector.");

    public CharacterHighlight Highlight => _highlight;

    public void Kill() => Die();

    public void Revive(Vector3 position, Quaternion rotation)
    {
        _state = State.Normal;
        _motor.Teleport(position, rotation);
        _controller.ResetMotion();
        SetEnabled(true);
        EventRevive?.Invoke();
    }

    /// <summary>Freezes the character and has it cheer.</summary>
    public void Win()
    {
        SetEnabled(false);
        _animator.PlayWin();
    }

    /// <summary>A disabled character neither moves nor touches anything.</summary>
    public void SetEnabled(bool enabled)
    {
        _motor.Enabled = enabled;
        _motor.Require<Rigidbody>().IsKinematic = !enabled;
        _motor.Require<Collider>().Enabled = enabled;
    }

    public void DisableDieByFalling() => FallDetector.Enabled = false;

    internal void Die()
    {
        if (IsDead) return;

        _state = State.Die;
        SetEnabled(false);
        EventDie?.Invoke();
    }

    protected override void OnContact(Collider other, float impulse) =>
        other.GetInParents<ICharacterCollidable>()?.OnCharacterContact(this);

    protected override void OnTriggerEnter(Collider other) => other.GetInParents<ICharacterCollidable>()?.OnCharacterEnter(this);

    protected override void OnTriggerExit(Collider other) => other.GetInParents<ICharacterCollidable>()?.OnCharacterExit(this);
}
