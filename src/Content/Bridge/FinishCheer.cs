using Game;

namespace Content;

/// <summary>Greets the player at the finish, who runs on for a moment and then turns round to cheer into the camera.</summary>
internal sealed class FinishCheer : Component
{
    private const float RunOnSeconds = 0.45f;
    private const float TurnSeconds = 0.3f;
    private const float EyeHeight = 2.1f;
    private const float EyeDistance = 6.5f;

    private bool _hasGreeted;

    public required ParticleEmitter Confetti { get; init; }

    protected override void OnWake() => this.Listen<Event_GlassBridge_CharacterFinish>(finish =>
    {
        if (finish.Character.IsPlayer && !_hasGreeted) Greet(finish.Character).Forget();
    });

    private async FrameTask Greet(Character player)
    {
        _hasGreeted = true;
        Confetti.Play();
        AudioManager.Play(Sounds.Confetti);
        await Wait.Seconds(RunOnSeconds, LifeToken);
        if (!await Celebration.CheerOnLanding(player)) return;

        // From the middle of the bridge, where neither gate post is in the way.
        var eye = new Vector3(0, EyeHeight, player.Transform.Position.Z - EyeDistance);
        float heading = (player.Transform.Position - eye).Yaw;
        new GameObject("Close-up") { new VirtualCamera { Priority = CameraRigs.ShotPriority } }.At(eye).Turned(heading).Place();
        player.Transform.TweenEulerAngles(new(0, heading + 180, 0), TurnSeconds);
    }
}
