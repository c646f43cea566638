namespace Game;

/// <summary>The scene's camera, as the player and the minigames address it.</summary>
public sealed class CameraManager : Component
{
    /// <summary>Where a reset looks from, in the character's space. Only its direction counts.</summary>
    internal Vector3 _behindAndAbove = new(0, 10, -20);

    internal Camera _camera = null!;
    internal CameraThirdPerson _cameraThirdPerson = null!;
    internal CameraTutorial _cameraTutorial = null!;

    public Transform cameraTransform => _camera.Transform;

    public CameraThirdPerson cameraThirdPerson => _cameraThirdPerson;

    public CameraTutorial cameraTutorial => _cameraTutorial;

    public void UpdateInput(Vector3 input) => _cameraThirdPerson.UpdateInput(input);

    /// <summary>Puts the camera behind and above the character, facing the way it faces, two frames from now.</summary>
    public void ResetPositionAndRotation()
    {
        var target = _cameraThirdPerson.FollowTarget;
        _cameraThirdPerson.SetPositionAndRotation(target.TransformPoint(_behindAndAbove), target.Rotation).Forget();
    }

    /// <summary>
    /// Like <see cref="ResetPositionAndRotation()"/>, but puts the camera straight where it will rest, looking at the character from
    /// this side in its space, or from above and behind: so that it neither swoops in nor is drawn in on the way, where something
    /// stands close by.
    /// </summary>
    public void ResetToRest(Vector3? from = null) => PlaceAtRest(from).Forget();

    /// <summary>
    /// Where the camera comes to rest after a reset behind a character that stands here, so turned; from above and behind it unless
    /// another side is given. Nothing is moved.
    /// </summary>
    public Vector3 RestingPlaceBehind(Vector3 feet, Quaternion facing, Vector3? from = null) =>
        _cameraThirdPerson._orbitRig.RestingPlace(Focus(feet, facing), feet + facing * (from ?? _behindAndAbove));

    /// <summary>
    /// Whether a spot is inside the picture that the camera at rest behind a character so placed takes (see
    /// <see cref="RestingPlaceBehind"/>), short of its edges by this share of the picture's half.
    /// </summary>
    public bool IsInPictureAtRest(Vector3 feet, Quaternion facing, Vector3? from, Vector3 spot, float margin)
    {
        var eye = RestingPlaceBehind(feet, facing, from);
        var seen = Quaternion.Inverse(Quaternion.LookRotation(Focus(feet, facing) - eye)) * (spot - eye);
        float reach = MathF.Tan(_cameraThirdPerson._orbitRig.FieldOfView * MathF.PI / 360) * (1 - margin) * seen.Z;
        return seen.Z > 0 && MathF.Abs(seen.Y) < reach && MathF.Abs(seen.X) < reach * _camera.Aspect;
    }

    private Vector3 Focus(Vector3 feet, Quaternion facing) =>
        feet + facing * (_cameraThirdPerson._followOffset + Vector3.Up * _cameraThirdPerson._orbitRig.FollowHeight);

    private async FrameTask PlaceAtRest(Vector3? from)
    {
        // The character is followed a frame late, and it may still be moving.
        await _cameraThirdPerson.SettleFollowing();
        var target = _cameraThirdPerson.FollowTarget;
        var (focus, position) = (Focus(target.Position, target.Rotation), RestingPlaceBehind(target.Position, target.Rotation, from));
        _cameraThirdPerson.Place(position, Quaternion.LookRotation(focus - position, target.Up));
    }

    protected override void OnWake() => StaticBus<Event_Player_Revive>.Subscribe(StaticBus_Player_Revive);

    protected override void OnDestroy() => StaticBus<Event_Player_Revive>.Unsubscribe(StaticBus_Player_Revive);

    private void StaticBus_Player_Revive(Event_Player_Revive message)
    {
        if (message.character.IsAlive()) ResetPositionAndRotation();
    }
}
