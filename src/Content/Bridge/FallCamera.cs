namespace Content;

/// <summary>When the player falls, the camera beside it takes over: it stays above the bridge and looks down through the hole.</summary>
internal sealed class FallCamera : Behaviour
{
    private const float Pitch = 76;

    private static readonly Vector3 s_offset = new(0, 8, -2);

    public required Transform Faller { get; init; }

    protected override void OnUpdate()
    {
        if (Faller.Position.Y > Plummet.Level) return;

        Transform.SetPose(Faller.Position + s_offset, Quaternion.Euler(Pitch, 0, 0));
        Require<VirtualCamera>().Enabled = true;
        Enabled = false;
    }
}
