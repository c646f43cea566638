namespace Engine;

/// <summary>Where positional sounds are heard from. The one enabled last listens; without any, the main camera does.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> s_enabled = [];

    internal static Transform? Ears => s_enabled is [.., var latest] ? latest.Transform : Camera.Main?.Transform;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
