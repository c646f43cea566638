namespace Engine;

/// <summary>Poses a skeleton from a controller's clips, in game time. The pose that the bones were built in is their rest pose.</summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> s_running = [];

    [Authored] private AnimatorController? _controller;
    [Authored] private RestPose[]? _rest;
    private LayerPlayer[]? _players;
    private Pose? _pose;

    /// <summary>Clips name a bone by its place in this list.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>A new controller starts in its first clips; the parameters keep their values.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set => (_controller, _players) = (value, null);
    }

    public float Speed { get; set; } = 1;

    private LayerPlayer[] Players => _players ??= [.. _controller?.Layers.Select(layer => new LayerPlayer(this, layer)) ?? []];

    public AnimationClip CurrentClip(int layer = 0) => Players[layer].Clip;

    /// <summary>A layer that the controller lacks is passed over.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < Players.Length) Players[layer].Weight = weight;
    }

    /// <summary>Starts the clip with this name's hash, in whichever layer has it.</summary>
    public void Play(int clip, float fadeSeconds = 0)
    {
        foreach (var player in Players)
        {
            if (player.Layer.Find(clip) is { } found) player.Enter(found, fadeSeconds);
        }
    }

    /// <summary>Goes back to the rest pose, the first clips, the authored weights and empty parameters.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        foreach (var player in Players)
        {
            player.Weight = player.Layer.Weight;
            player.Restart();
        }

        Apply(EmptyPose());
    }

    /// <summary>Puts the bones into one moment of any clip. It works on a template, and lasts while the animator does not run.</summary>
    public void Sample(AnimationClip clip, float phase)
    {
        var pose = EmptyPose();
        clip.Poser(pose, phase);
        Apply(pose);
    }

    internal static void UpdateAll()
    {
        // Clip events may switch animators on and off.
        using var running = ScratchList<Animator>.Rent();
        running.Items.AddRange(s_running);
        foreach (var animator in running.Items)
        {
            if (animator.IsRunning) Log.Guard(animator, static each => each.Advance(Clock.Delta * each.Speed));
        }
    }

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable()
    {
        s_running.Remove(this);
        foreach (var player in _players ?? []) player.Restart();
    }

    private Pose EmptyPose()
    {
        _pose ??= new Pose(Bones.Length);
        _pose.Clear();
        return _pose;
    }

    private void Advance(float seconds)
    {
        var pose = EmptyPose();
        foreach (var player in Players)
        {
            if (player.Weight == 0) continue;

            player.Advance(seconds);
            pose.Add(player.Pose, player.Weight);
        }

        Apply(pose);
    }

    private void Apply(Pose pose)
    {
        _rest ??= Array.ConvertAll(Bones, static bone => new RestPose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        for (int i = 0; i < Bones.Length; i++)
        {
            var (rest, departure) = (_rest[i], pose[i]);
            Bones[i].LocalPosition = rest.Position + departure.Offset;
            Bones[i].LocalRotation = rest.Rotation * Quaternion.Euler(departure.Angles);
            Bones[i].LocalScale = rest.Scale * (Vector3.One + departure.Stretch);
        }
    }

    private readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
