using Game;

namespace Content;

/// <summary>The scene's camera, and the rigs that take turns at it.</summary>
public static class CameraRigs
{
    /// <summary>That of the orbit rigs.</summary>
    public const int OrbitPriority = 10;

    /// <summary>For a fixed camera that takes over from the rigs while it is enabled.</summary>
    public const int ShotPriority = OrbitPriority + 1;

    /// <summary>Near enough to fit inside the room that a rig keeps around the camera.</summary>
    private const float NearPlane = 0.12f;

    private const float FocusHeight = 1.3f;

    // A unit of input is a twentieth of an inch of drag: a drag across the window turns the view most of the way round.
    private const float DegreesPerUnit = 1.1f;
    private const float OrbitsPerUnit = -0.008f;

    /// <summary>The player's whole camera, with the <see cref="CameraManager"/> on its root. Keep it outside the character.</summary>
    /// <param name="character">What it follows.</param>
    /// <param name="distance">A factor on the usual orbits, for a game that needs a wider or a closer view.</param>
    public static GameObject Player(Transform character, float distance = 1) => new("Player camera")
    {
        Directed().As(out var camera),
        new GameObject("Follow point").As(out var followPoint),
        new GameObject("Orbit rig") { Rig(followPoint.Transform, distance).As(out var rig) },
        new CameraThirdPerson
        {
            _orbitRig = rig,
            _followTransform = followPoint.Transform,
            _followTarget = character,
            _followOffset = new(0, FocusHeight, 0),
        }.As(out var thirdPerson),
        new CameraTutorial { _camera = camera.Require<Camera>(), _objDeactiveWhenPlay = rig.GameObject }.As(out var tutorial),
        new CameraManager { _camera = camera.Require<Camera>(), _cameraThirdPerson = thirdPerson, _cameraTutorial = tutorial },
    };

    /// <summary>A camera that shows whichever virtual camera is live, for a scene without a player.</summary>
    public static GameObject Directed(float blendSeconds = 1) => new("Camera")
    {
        new Camera { Near = NearPlane },
        new CameraDirector { BlendSeconds = blendSeconds },
    };

    /// <summary>A rig for a portrait of a character, once its <see cref="OrbitRig.Follow"/> is set.</summary>
    /// <param name="heading">0 looks from behind the character, 180 into its face.</param>
    /// <param name="distance">A factor on the usual orbits.</param>
    /// <param name="focus">Metres over the character's feet of the point in the middle of the picture.</param>
    /// <param name="height">From 0 on the bottom orbit to 1 on the top one.</param>
    public static OrbitRig Around(float heading, float distance = 0.6f, float focus = FocusHeight, float height = 0.3f)
    {
        var rig = Rig(follow: null, distance);
        (rig.FollowHeight, rig.Lift, rig.Horizontal.Value, rig.Vertical.Value) = (focus, 0, heading, height);
        return rig;
    }

    private static OrbitRig Rig(Transform? follow, float distance) => new()
    {
        Priority = OrbitPriority,
        Follow = follow,
        Orbits = [new Orbit(9, 4.5f) * distance, new Orbit(3.5f, 8.2f) * distance, new Orbit(0, 5.5f) * distance],
        Horizontal = { Gain = DegreesPerUnit },
        Vertical = { Gain = OrbitsPerUnit },
        Lift = 13,
        Obstacles = GameLayers.Ground,
    };
}
