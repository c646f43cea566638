namespace Game;

/// <summary>A turning world of its own: characters that came by its teleporter are pulled to its centre until they leave.</summary>
public sealed class Planet : Behaviour, IMoverController
{
    internal PhysicsMover _mover = null!;
    internal Teleporter _teleporterIn = null!;
    internal Teleporter _teleporterOut = null!;
    internal float _gravityStrength = 10;
    internal Vector3 _orbitAxis = Vector3.Forward;

    /// <summary>In degrees per second.</summary>
    internal float _orbitSpeed = 10;

    private readonly List<CharacterKC> _characterControllersOnPlanet = [];

    // A new size comes with a gravity of its own, which is then the one to give back.
    private readonly Dictionary<CharacterKC, Action<float>> _resizeHandlers = [];
    private Vector3 _savedGravity;
    private Quaternion _lastRotation;

    public void ControlGravity(CharacterKC controller)
    {
        _savedGravity = controller.gravity;
        _characterControllersOnPlanet.Add(controller);
        if (controller.Get<CharacterScale>() is not { } scale || _resizeHandlers.ContainsKey(controller)) return;

        Action<float> handler = _ => _savedGravity = controller.gravity;
        scale.eventScaleChanged += handler;
        _resizeHandlers.Add(controller, handler);
    }

    public void UnControlGravity(CharacterKC controller)
    {
        if (!_characterControllersOnPlanet.Remove(controller)) return;

        controller.gravity = _savedGravity;
        if (_characterControllersOnPlanet.Contains(controller) || !_resizeHandlers.Remove(controller, out var handler)) return;

        controller.Get<CharacterScale>()?.eventScaleChanged -= handler;
    }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        goalPosition = _mover.Transform.Position;
        goalRotation = _lastRotation = Quaternion.Normalize(Quaternion.Euler(_orbitAxis * _orbitSpeed * deltaTime) * _lastRotation);
        foreach (CharacterKC controller in _characterControllersOnPlanet)
            controller.gravity = (Transform.Position - controller.Transform.Position).Normalized * _gravityStrength;
    }

    // A revive, as after a skipped stage, takes the player away without the teleporter.
    protected override void OnWake() => this.Listen<Event_Player_Revive>(revive => UnControlGravity(revive.character.Controller));

    protected override void OnEnable()
    {
        _teleporterIn.eventCharacterTeleport += ControlGravity;
        _teleporterOut.eventCharacterTeleport += UnControlGravity;
    }

    protected override void OnDisable()
    {
        _teleporterIn.eventCharacterTeleport -= ControlGravity;
        _teleporterOut.eventCharacterTeleport -= UnControlGravity;
    }

    protected override void OnStart()
    {
        _lastRotation = _mover.Transform.Rotation;
        _mover.Controller = this;
    }
}
