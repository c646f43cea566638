/*
 * Wires the character, the scale slider, the camera and the static event bus to one another. A
 * skin change on the bus reloads the character's skin, and the character's death and revival go
 * out as bus events. Size runs in a circle: the slider sets the character's scale, and the
 * character's change of scale sets the camera's zoom and the slider.
 */
namespace Game;

/// <summary>Ties the player's character, camera and controls together; the minigames reach all three through it.</summary>
public sealed class Player : MonoSingleton<Player>
{
    internal Character _character = null!;
    internal CameraManager _cameraManager = null!;
    internal PlayerGUI _gui = null!;
    internal PlayerGUIScale _guiScale = null!;
    internal PlayerControl _control = null!;

    public Character Character => _character;

    public CameraManager CameraManager => _cameraManager;

    public PlayerGUI GUI => _gui;

    public PlayerGUIScale GUIScale => _guiScale;

    public PlayerControl Control => _control;

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>
    /// Leaves the scale slider as it is; SetEnabledScale switches that on its own.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        _character.GameObject.SetActive(enabled);
        _gui.GameObject.SetActive(enabled);
        _control.SetEnabled(enabled);
    }

    public void SetEnabledScale(bool enabled) => _guiScale.SetEnabled(enabled);

    protected override void OnWake()
    {
        base.OnWake();
        StaticBus<Event_Player_SkinChanged>.Subscribe(StaticBus_Player_SkinChanged);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _character.EventRevive += Character_EventRevive;
        _character.EventDie += Character_EventDie;
        _character.Scale.eventScaleChanged += Character_EventScaleChanged;
        WearCurrentSkin();
        _guiScale.eventValueChanged += _character.Scale.SetScale;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The bus is static and outlives the scene, so without this it would go on calling a
        // destroyed player.
        StaticBus<Event_Player_SkinChanged>.Unsubscribe(StaticBus_Player_SkinChanged);
    }

    private void StaticBus_Player_SkinChanged(Event_Player_SkinChanged _) => WearCurrentSkin();

    /// <summary>
    /// The load is not awaited, so the caller goes on before the skin is necessarily in place.
    /// </summary>
    private void WearCurrentSkin() => _character.RendererComp.LoadSkin(FactoryCharacter.GetSkinCurrent()).Forget();

    private void Character_EventRevive() => StaticBus<Event_Player_Revive>.Post(new(_character));

    private void Character_EventDie()
    {
        StaticBus<Event_Player_Die>.Post(new(_character));
        Vibration.Vibrate(VibrationType.ImpactMedium);
    }

    /// <summary>
    /// A scale that was not set by the slider reaches the slider and the camera this way too.
    /// </summary>
    private void Character_EventScaleChanged(float scale)
    {
        _cameraManager.cameraThirdPerson.Zoom(scale);
        _guiScale.SetValue(scale);
    }
}
