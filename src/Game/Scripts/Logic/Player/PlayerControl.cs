/*
 * Gathers pointer events as they come and hands them on in two steps: Tick fills one reused input
 * object for the character, and LateTick turns the camera by the drag. The action button drives
 * the jetpack for as long as it is held, or else one jump for each press.
 */
namespace Game;

/// <summary>Feeds the on-screen controls to the character and the camera, once a frame.</summary>
public sealed class PlayerControl : MonoBase
{
    internal float _lookSensitive = 20;

    private readonly CharacterKCInputPlayer _input = new();
    private Player _player = null!;
    private bool _inputActionDown;
    /// <summary>
    /// Starts true so that no jump comes before the first press. A press clears it and Tick sets it
    /// again with the jump, so a tap that begins and ends between two frames still jumps.
    /// </summary>
    private bool _inputActionConsumed = true;

    // In inches of pointer travel.
    private float _inputLookX;
    private float _inputLookY;

    public void SetEnabled(bool enabled) => Enabled = enabled;

    protected override void OnWake() => _player = Require<Player>();

    protected override void OnStart()
    {
        base.OnStart();
        _player.Character.EventDie += _input.Reset;

        var look = _player.GUI.ObjLook.Require<UIPointerDrag>();
        // Dividing by the screen's density makes the turn depend on finger travel, not on pixels:
        // 80 pixels at 160 per inch are 0.5, which a sensitivity of 20 makes 10.
        look.EventDrag += pointer => SetLook(pointer.Delta / Screen.UsableDpi);
        look.EventDragEnd += _ => SetLook(Vector2.Zero);

        var action = _player.GUI.ObjAction.Require<UIPointerClick>();
        action.EventDown += () => (_inputActionDown, _inputActionConsumed) = (true, false);
        action.EventUp += () => _inputActionDown = false;
    }

    /// <summary>
    /// Runs on gaining focus as well as on losing it.
    /// </summary>
    protected override void OnFocus(bool hasFocus) => _input.Reset();

    protected override void Tick()
    {
        var joystick = _player.GUI.joystickMove;
        _input.moveAxisForward = joystick.Vertical;
        _input.moveAxisRight = joystick.Horizontal;

        bool hasJetpack = _player.Character.BoosterJetpackEnabled;
        _input.jetpackDown = hasJetpack && _inputActionDown;
        _input.jumpDown = !hasJetpack && !_inputActionConsumed;
        if (_input.jumpDown) _inputActionConsumed = true;

        _input.cameraRotation = _player.CameraManager.cameraTransform.Rotation;
        _player.Character.Controller.SetInputs(_input);
    }

    protected override void LateTick()
    {
        // A drag turns the camera in its own frame only.
        var look = new Vector3(_inputLookX, _inputLookY, 0);
        SetLook(Vector2.Zero);
        _player.CameraManager.UpdateInput(look * _lookSensitive);
    }

    private void SetLook(Vector2 inches) => (_inputLookX, _inputLookY) = (inches.X, inches.Y);
}
