namespace Content;

/// <summary>Plays a sound whenever its object appears.</summary>
public sealed class Chime : Component
{
    public AudioConfig Sound { get; set; } = null!;

    protected override void OnEnable() => AudioManager.Play(Sound);
}
