namespace Game;

/// <summary>Shows the player's puller first, and then the whole match.</summary>
public sealed class TugOfWar_CameraManager : Component
{
    internal OrbitRig _cameraPlayer = null!;

    /// <summary>Its priority lies between 0 and the rig's, so it takes over when the rig steps down.</summary>
    internal VirtualCamera _cameraGameplay = null!;

    public void Construct(Transform playerTransform) => _cameraPlayer.Follow = _cameraPlayer.LookAt = playerTransform;

    public void TransitionToGameplay() => _cameraPlayer.Priority = 0;
}
