/*
 * Turns elapsed seconds into one layer's pose, which the animator weights and adds to the others.
 * Each Advance may switch clips, then moves the phase, rebuilds Pose, mixes in what is left of a
 * fade and raises events last. Transitions, Animator.Play and Restart all switch through Enter,
 * which leaves Pose unchanged until the next Advance.
 */
namespace Engine;

/// <summary>Where one animator is in one layer.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator _animator;
    private readonly Pose _fadingFrom;
    private float _phase;
    private float _fadeSeconds;
    private float _fadeLeft;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        _animator = animator;
        _fadingFrom = new Pose(animator.Bones.Length);
        Pose = new Pose(animator.Bones.Length);
        Layer = layer;
        Weight = layer.Weight;
        Clip = layer.Clips[0];
        Restart();
    }

    public AnimatorLayer Layer { get; }
    public AnimationClip Clip { get; private set; }
    public Pose Pose { get; }
    public float Weight { get; set; }

    public void Restart() => Enter(Layer.Clips[0], 0);

    /// <summary>Fades from the pose last shown, so that a fade which interrupts another never jumps.</summary>
    public void Enter(AnimationClip clip, float fadeSeconds)
    {
        _fadingFrom.CopyFrom(Pose);
        _fadeLeft = _fadeSeconds = fadeSeconds;
        _phase = clip.Staggered ? Rng.Effects.Value() : 0;
        Clip = clip;
    }

    public void Advance(float seconds)
    {
        TakeTransition();

        var before = _phase;
        // Never wrapped here, so a looping clip counts its passes (2.25 is a quarter into the
        // third) and AtEnd holds from 1 onwards.
        _phase = Clip.PhaseParameter is { } parameter ? _animator.GetFloat(parameter) : _phase + seconds / Clip.Length;
        _fadeLeft -= seconds;

        Pose.Clear();
        Clip.Poser(Pose, Clip.Loops ? Maths.Repeat(_phase, 1) : Maths.Clamp01(_phase));
        if (_fadeLeft > 0)
        {
            Pose.BlendTowards(_fadingFrom, Maths.SmoothStep(_fadeLeft / _fadeSeconds));
        }

        RaiseEvents(Clip, before, _phase);
    }

    private void TakeTransition()
    {
        foreach (var transition in Layer.Transitions)
        {
            // The trigger is tested last because taking it removes it. Without a trigger, a move
            // to the current clip is refused, or it would restart every frame.
            if ((transition.From.Length == 0 || Array.IndexOf(transition.From, Clip) >= 0)
                && (!transition.AtEnd || _phase >= 1)
                && (transition.When?.Invoke(_animator) ?? true)
                && (transition.Trigger is { } trigger ? _animator.TakeTrigger(trigger) : transition.To != Clip))
            {
                Enter(transition.To, transition.Seconds);
                return;
            }
        }
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var clipEvent in clip.Events)
        {
            // The first passing at or after from: for phase 0.25 and from 1.2, 0.25 +
            // ceiling(0.95) = 1.25.
            var next = clip.Loops ? clipEvent.Phase + MathF.Ceiling(from - clipEvent.Phase) : clipEvent.Phase;
            if (from <= next && next < to)
            {
                clipEvent.Raise(_animator);
            }
        }
    }
}
