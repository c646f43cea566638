using Game;

namespace Content;

/// <summary>Builds the player: its character, with the camera and the on-screen controls beside it.</summary>
public sealed record PlayerTemplate
{
    public CharacterTemplate Body { get; init; } = CharacterTemplate.Player;

    /// <summary>A factor on the usual orbits, for a game that needs a wider or a closer view.</summary>
    public float CameraDistance { get; init; } = 1;

    public bool HasSizeSlider { get; init; }

    /// <summary>
    /// False where the player never runs or jumps: the round may still hand the controls back, but there is no stick or jump button
    /// to see or press, and the camera still turns to a drag.
    /// </summary>
    public bool HasRunningControls { get; init; } = true;

    /// <summary>Of the point of the "YOU" tag, the top of the head; a game raises it to make room for something else over the head.</summary>
    public float MarkerHeight { get; init; } = 1.85f;

    public GameObject Build() => new("Player")
    {
        Body.Build().Out(out Character character),
        Hud.YouTag(character.Transform, MarkerHeight).With(new PlayerMarker { Character = character }),
        CameraRigs.Player(character.Transform, CameraDistance).Out(out CameraManager cameraManager),
        Controls().Out(out PlayerGUI gui).Out(out PlayerGUIScale guiScale),
        new PlayerControl().As(out var control),
        new Player { _character = character, _cameraManager = cameraManager, _gui = gui, _guiScale = guiScale, _control = control },
    };

    private GameObject Controls()
    {
        var slider = Hud.SizeSlider(out var knob, out var hintUp, out var hintDown);
        slider.SetActive(HasSizeSlider);
        return Ui.Canvas("Controls", sortOrder: 0).With(
            Ui.Layer("Look").With(new UIPointerDrag()).As(out var look),
            (HasRunningControls ? Hud.Joystick() : Ui.Node("Joystick", 0, 0).With(new Joystick())).As(out var joystick),
            (HasRunningControls ? Hud.JumpButton() : Ui.Node("Jump", 0, 0)).With(new UIPointerClick()).As(out var jump),
            slider,
            new PlayerGUI { _objMove = joystick, _objLook = look, _objAction = jump },
            new PlayerGUIScale
            {
                _slider = slider.Require<Slider>(),
                _sliderKnob = knob,
                _objTutorialUp = hintUp,
                _objTutorialDown = hintDown,
            });
    }
}
