/*
 * Defines the steps from which AnimationSequence builds its tween: it calls AddToSequence on each
 * in array order, and the step adds itself to the sequence under construction. Array order
 * therefore decides where appended and joined steps land.
 */
namespace KyFramework;

public abstract class AnimationSequenceStep : IAuthored
{
    public enum AddType
    {
        /// <summary>After everything added so far.</summary>
        Append,

        /// <summary>Together with the tween added last.</summary>
        Join,

        /// <summary>
        /// At the step's own _insertTime, counted from the start of the sequence.
        /// </summary>
        Insert,
    }

    /// <summary>The step's kind, for lists and logs.</summary>
    public virtual string DisplayName => GetType().Name.Replace(nameof(AnimationSequenceStep), "");

    public abstract void AddToSequence(AnimationSequence animationSequence);
}

public sealed class AnimationSequenceStepInterval : AnimationSequenceStep
{
    internal float _duration;

    public override void AddToSequence(AnimationSequence animationSequence) => animationSequence.Sequence.AppendInterval(_duration);
}

public sealed class AnimationSequenceStepCallback : AnimationSequenceStep
{
    internal bool _isInserted;
    internal float _insertTime;
    internal Action? _callback;

    public override void AddToSequence(AnimationSequence animationSequence)
    {
        var sequence = animationSequence.Sequence;
        // Without a set time the callback goes at the current end: after steps lasting 0.5 s it is
        // placed at 0.5. _callback is read when it fires, so it may be assigned after the build.
        sequence.InsertCallback(_isInserted ? _insertTime : sequence.Duration, () => _callback?.Invoke());
    }
}
