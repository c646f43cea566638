namespace Game;

/// <summary>The on-screen controls: the joystick, the area that turns the camera, and the action button.</summary>
public sealed class PlayerGUI : Component
{
    internal GameObject _objMove = null!;
    internal GameObject _objLook = null!;
    internal GameObject _objAction = null!;

    private Joystick? _joystickMove;

    public GameObject ObjMove => _objMove;

    public GameObject ObjLook => _objLook;

    public GameObject ObjAction => _objAction;

    public Joystick joystickMove => _joystickMove ??= _objMove.Require<Joystick>();

    public void SetEnabled(bool enabled)
    {
        _objMove.SetActive(enabled);
        _objLook.SetActive(enabled);
        _objAction.SetActive(enabled);
    }
}
