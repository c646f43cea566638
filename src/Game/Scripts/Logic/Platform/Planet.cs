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
    private Vector3 _savedGravity;
    private Quaternion _lastRotation;

    public void ControlGravity(CharacterKC controller)
    {
        _savedGravity = controller.gravity;
        _characterControllersOnPlanet.Add(controller);
    }

    public void UnControlGravity(CharacterKC controller)
    {
        controller.gravity = _savedGravity;
        _characterControllersOnPlanet.Remove(controller);
    }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        goalPosition = _mover.Transform.Position;
        goalRotation = _lastRotation = Quaternion.Normalize(Quaternion.Euler(_orbitAxis * _orbitSpeed * deltaTime) * _lastRotation);
        foreach (CharacterKC controller in _characterControllersOnPlanet)
            controller.gravity = (Transform.Position - controller.Transform.Position).Normalized * _gravityStrength;
    }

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
