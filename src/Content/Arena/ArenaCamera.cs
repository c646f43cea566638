using Game;

namespace Content;

/// <summary>Raises the player's camera to show the floor all round, and turns it to the middle once the player has its place.</summary>
internal sealed class ArenaCamera : Component
{
    private const float Lift = 11;
    private const float FieldOfView = 57;

    private static readonly Orbit Usual = new(6.6f, 11);

    protected override void OnWake()
    {
        var camera = Require<Player>().CameraManager.cameraThirdPerson;
        var rig = camera._orbitRig;
        (rig.Orbits, rig.Lift, rig.FieldOfView) = ([new(13, 7), Usual, new(5, 11)], Lift, FieldOfView);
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
