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

    /// <summary>Puts the camera behind the character, two frames from now.</summary>
    public void ResetPositionAndRotation()
    {
        var target = _cameraThirdPerson.FollowTarget;
        _cameraThirdPerson.SetPositionAndRotation(target.TransformPoint(_behindAndAbove), target.Rotation).Forget();
    }

    protected override void OnWake() => StaticBus<Event_Player_Revive>.Subscribe(StaticBus_Player_Revive);

    protected override void OnDestroy() => StaticBus<Event_Player_Revive>.Unsubscribe(StaticBus_Player_Revive);

    private void StaticBus_Player_Revive(Event_Player_Revive message)
    {
        if (message.character.IsAlive()) ResetPositionAndRotation();
    }
}
