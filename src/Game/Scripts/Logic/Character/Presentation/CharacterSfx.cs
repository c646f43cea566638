/*
 * Plays one sound on the character's death event and another on its controller's jump event, from
 * OnWake until OnDestroy.
 */
namespace Game;

/// <summary>Sounds a character's jumps and its death, where they happen.</summary>
public sealed class CharacterSfx : MonoBase
{
    internal AudioConfig _jump = null!;
    internal AudioConfig _die = null!;

    private Character _character = null!;

    protected override void OnWake()
    {
        _character = Require<Character>();
        _character.EventDie += Character_EventDie;
        _character.Controller.EventJump += Controller_EventJump;
    }

    protected override void OnDestroy()
    {
        // Named methods serve as handlers because removal needs the same delegate that was added,
        // which a fresh lambda would not be.
        _character.EventDie -= Character_EventDie;
        _character.Controller.EventJump -= Controller_EventJump;
    }

    private void Character_EventDie() => AudioManager.Play(_die).SetPosition(Transform.Position);

    private void Controller_EventJump() => AudioManager.Play(_jump).SetPosition(Transform.Position);
}
