namespace Game;

/// <summary>Keeps the orbit rig's follow point on the player's character, and steers, scales and places the rig.</summary>
public sealed class CameraThirdPerson : MonoBase
{
    /// <summary>Time for the follow point to catch up with a character that was just moved.</summary>
    private const int PlacementDelayFrames = 2;

    internal OrbitRig _orbitRig = null!;
    internal Transform _followTransform = null!;
    internal Transform _followTarget = null!;

    /// <summary>In the character's own space.</summary>
    internal Vector3 _followOffset;

    private Orbit[]? _orbitOrigin;
    private Vector3 _followOffsetOrigin;

    public Transform FollowTarget => _followTarget;

    /// <summary>Steers whichever orbit rig is live, so a drag does nothing while a fixed camera is shown.</summary>
    public void UpdateInput(Vector3 input)
    {
        if (VirtualCamera.Live?.Get<OrbitRig>() is not { } rig) return;

        rig.Horizontal.Input = input.X;
        rig.Vertical.Input = input.Y;
    }

    public async FrameTask SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        await SettleFollowing();
        Place(position, rotation);
    }

    /// <summary>Waits for the follow point to catch up with a character that was just moved.</summary>
    public FrameTask SettleFollowing() => Wait.Frames(PlacementDelayFrames, LifeToken);

    /// <summary>Puts the camera here at once.</summary>
    public void Place(Vector3 position, Quaternion rotation) => _orbitRig.ForcePlacement(position, rotation);

    /// <summary>Scales the rig as authored; 2 looks on from twice as far.</summary>
    public void Zoom(float zoom)
    {
        if (_orbitOrigin == null) return;

        for (int i = 0; i < _orbitOrigin.Length; i++) _orbitRig.Orbits[i] = _orbitOrigin[i] * zoom;
        _followOffset = _followOffsetOrigin * zoom;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _followOffsetOrigin = _followOffset;
        _orbitOrigin = [.. _orbitRig.Orbits];
    }

    protected override void LateTick() => _followTransform.SetPose(_followTarget.TransformPoint(_followOffset), _followTarget.Rotation);
}
