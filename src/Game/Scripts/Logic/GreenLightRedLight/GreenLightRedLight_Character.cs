namespace Game;

/// <summary>Reports one runner's finish and death. It sits on the parent of the runner's character.</summary>
public sealed class GreenLightRedLight_Character : MonoBase
{
    private const float CheerDelay = 1;

    private Character _character = null!;
    private float _finishZ;
    private bool _isFinished;

    public Character Character => _character;

    protected override void OnStart()
    {
        base.OnStart();
        _character = GetInChildren<Character>()!;
        _character.EventDie += Character_EventDie;
        _finishZ = GreenLightRedLight_Helper.GetMapLength() / 2;
    }

    protected override void Tick()
    {
        if (_isFinished || !_character.IsAlive() || _character.Transform.Position.Z < _finishZ) return;

        _isFinished = true;
        Tween.After(CheerDelay, Cheer).TiedTo(this);
        StaticBus<Event_GreenLightRedLight_CharacterFinish>.Post(new(this));
    }

    /// <summary>A runner who was caught before the line can still be shot behind it.</summary>
    private void Cheer()
    {
        if (!_character.IsDead) _character.Win();
    }

    private void Character_EventDie()
    {
        _character.GameObject.SetActive(false);
        StaticBus<Event_GreenLightRedLight_CharacterDie>.Post(new(this));
    }
}
