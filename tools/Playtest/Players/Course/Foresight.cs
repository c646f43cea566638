namespace Playtest;

/// <summary>Watches a stage's machinery, as a player does. It all repeats, so a thing will be where it was a cycle earlier.</summary>
internal sealed class Foresight
{
    private const float Margin = 0.22f;

    private readonly Dictionary<Transform, Track> _tracks = [];
    private readonly List<Collider> _threats;

    public Foresight(EasyObby_Stage stage)
    {
        _threats = stage.GameObject.GetAllInChildren<Collider>().FindAll(IsThreat);
        foreach (var watched in _threats.Concat<Component>(stage.AIWaypoints))
        {
            if (watched.GetInParents<AnimationSequence>() is { } cycle) _tracks[watched.Transform] = new(cycle);
        }
    }

    public bool HasSeenItAll => _tracks.Values.All(track => track.Poses.Count > track.Frames);

    /// <summary>Call it once a frame.</summary>
    public void Watch()
    {
        foreach (var (transform, track) in _tracks) track.Poses.Add(transform.LocalToWorld);
    }

    public Vector3 Position(Transform transform, float seconds) => Pose(transform, seconds).Translation;

    /// <summary>Whether something would hit a character that has its feet there by then.</summary>
    /// <param name="feet">In the world.</param>
    /// <param name="seconds">From now.</param>
    /// <param name="overlooksHurdles">Leaves out what can be hopped over when it comes.</param>
    public bool IsDangerous(Vector3 feet, float seconds, bool overlooksHurdles = false)
    {
        var capsule = Pilot.Character.Motor.Capsule;
        foreach (var threat in _threats)
        {
            if (overlooksHurdles && threat.GameObject.Layer == GameLayers.Default) continue;

            Matrix4x4.Invert(Pose(threat.Transform, seconds), out var toLocal);
            foreach (float height in (ReadOnlySpan<float>)[capsule.Radius, capsule.Height / 2, capsule.Height - capsule.Radius])
            {
                if (Distance(threat, Vector3.Transform(feet + Vector3.Up * height, toLocal)) < capsule.Radius + Margin) return true;
            }
        }

        return false;
    }

    /// <summary>What kills, and what moves but is not for riding.</summary>
    private static bool IsThreat(Collider collider) => collider is BoxCollider or SphereCollider && collider.GameObject.Tag switch
    {
        GameConstants.TagKill => true,
        GameConstants.TagMovingPlatform => false,
        _ => collider.GetInParents<PlatformMove>() != null,
    };

    private static float Distance(Collider collider, Vector3 local) => collider is BoxCollider box
        ? Vector3.Max(Vector3.Abs(local - box.Center) - box.Size / 2, Vector3.Zero).Length()
        : local.Length() - ((SphereCollider)collider).Radius;

    private Matrix4x4 Pose(Transform transform, float seconds) => _tracks.TryGetValue(transform, out var track)
        ? track.Poses[^(1 + track.Frames - (int)(seconds / Clock.FixedDelta) % track.Frames)]
        : transform.LocalToWorld;

    private sealed record Track(AnimationSequence Cycle)
    {
        public List<Matrix4x4> Poses { get; } = [];

        public int Frames => Maths.RoundToInt(Cycle.Sequence.Duration / Clock.FixedDelta);
    }
}
