/*
 * Extends the item's sequence with a pause, delaying the steps appended after it.
 */
namespace KyFramework;

public sealed class KyCollectStepInterval : KyCollectStep
{
    internal float _duration = 0;

    public override string DisplayName => "Interval";

    public override void Apply(KyCollectItem item) => item.sequence.AppendInterval(_duration);
}
