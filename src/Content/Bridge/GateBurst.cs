using Game;

namespace Content;

/// <summary>Hides the gate's going in a burst of paper.</summary>
internal sealed class GateBurst : Component
{
    public required ParticleEmitter Confetti { get; init; }

    protected override void OnWake() => this.Listen<Event_GlassBridge_Start>(_ =>
    {
        Confetti.Play();
        AudioManager.Play(Sounds.Pop);
    });
}
