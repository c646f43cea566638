using Game;

namespace Content;

/// <summary>Holds the camera still while the match is open, so that each step shows, then follows the winners back.</summary>
internal sealed class TugDolly : Behaviour
{
    private const float Sharpness = 6;

    /// <summary>Short of the whole way, to keep the pit in the picture.</summary>
    private const float FollowShare = 0.9f;

    private bool _isFollowing;

    public required Transform Rig { get; init; }

    protected override void OnWake() => this.Listen<Event_TugOfWar_Result>(_ => _isFollowing = true);

    protected override void OnLateUpdate()
    {
        if (!_isFollowing) return;

        var position = Transform.Position;
        position.X = float.Lerp(position.X, Rig.Position.X * FollowShare, Maths.Damping(Sharpness, Clock.Delta));
        Transform.Position = position;
    }
}
