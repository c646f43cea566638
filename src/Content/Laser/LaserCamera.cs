using Game;

namespace Content;

/// <summary>Opens on the whole attraction, then hands over to the player's rig, squared up with the rink and facing the stage.</summary>
internal sealed class LaserCamera : Behaviour
{
    private const float OpeningSeconds = 2.2f;
    private const float FieldOfView = 54;

    private static readonly Vector3 OpeningDrift = new(1.6f, 0.3f, 0.6f);

    public required OrbitRig Rig { get; init; }

    /// <summary>Also lifts the rig, high enough to show a beam that comes from behind while there is time to jump it.</summary>
    public static GameObject Build(OrbitRig rig)
    {
        rig.Orbits = [new(15, 7), new(7.2f, 11.5f), new(2.5f, 10)];
        (rig.Lift, rig.FieldOfView) = (6, FieldOfView);
        return new GameObject("Opening shot")
        {
            new VirtualCamera { Priority = CameraRigs.ShotPriority, FieldOfView = FieldOfView },
            new LaserCamera { Rig = rig },
        }.At(-3.5f, 4.6f, -17).Turned(5, pitch: 3);
    }

    protected override void OnStart() => Tween.After(OpeningSeconds, HandOver).TiedTo(this);

    protected override void OnUpdate() => Transform.Position += OpeningDrift * Clock.Delta;

    // The rig counts its heading from the way the player faces when it first goes live.
    private void HandOver()
    {
        Rig.Horizontal.Value = -Player.Instance!.Character.Transform.Forward.Yaw;
        GameObject.SetActive(false);
    }
}
