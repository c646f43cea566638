namespace Engine;

/// <summary>What an animator can play, and when. It holds no state, so any number of animators share one.</summary>
[Shared]
public sealed class AnimatorController(params AnimatorLayer[] layers)
{
    public IReadOnlyList<AnimatorLayer> Layers { get; } = layers;

    public IEnumerable<AnimationClip> Clips => Layers.SelectMany(layer => layer.Clips);
}

/// <summary>A state machine of clips that starts in the first. The layers' poses are weighted and added together.</summary>
public sealed class AnimatorLayer(params AnimationClip[] clips)
{
    public AnimationClip[] Clips { get; } = clips;

    /// <summary>Tried in order; at most one is taken in a frame.</summary>
    public Transition[] Transitions { get; init; } = [];

    public float Weight { get; init; } = 1;

    internal AnimationClip? Find(int hash)
    {
        foreach (var clip in Clips)
        {
            if (clip.Hash == hash)
            {
                return clip;
            }
        }

        return null;
    }
}

/// <summary>A cross-fade that starts once all of its conditions hold.</summary>
public sealed record Transition(AnimationClip To, float Seconds)
{
    /// <summary>The clips that it leaves. Without any, it leaves them all.</summary>
    public AnimationClip[] From { get; init; } = [];

    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that must be set, and is used up.</summary>
    public int? Trigger { get; init; }

    /// <summary>Waits until the clip has played through.</summary>
    public bool AtEnd { get; init; }
}
