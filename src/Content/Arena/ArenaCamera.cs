using Game;

namespace Content;

/// <summary>Raises the player's camera until it shows the floor all round, and swoops in once the player has taken its place.</summary>
internal sealed class ArenaCamera : Component
{
    private const float Lift = 11;

    private static readonly Orbit Usual = new(7.5f, 13);

    protected override void OnWake()
    {
        var camera = Require<Player>().CameraManager.cameraThirdPerson;
        (camera._orbitRig.Orbits, camera._orbitRig.Lift) = ([new(15, 8), Usual, new(4.5f, 12)], Lift);
        this.Listen<Event_Korrin_CharacterSpawned>(spawn =>
        {
            if (spawn.Character.Character.IsPlayer) PlaceBehind(camera);
        });
    }

    private static void PlaceBehind(CameraThirdPerson camera)
    {
        var arm = Vector3.Up * Usual.Height - camera.FollowTarget.Forward * Usual.Radius;
        var focus = camera.FollowTarget.Position + camera._followOffset;
        camera.SetPositionAndRotation(focus + arm, Quaternion.LookRotation(-arm) * Quaternion.Euler(-Lift, 0, 0)).Forget();
    }
}
