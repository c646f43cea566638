/*
 * Inherits its motion from KyCollectStepActionMove and only labels the journey.
 */
namespace KyFramework;

public sealed class KyCollectStepActionMoveStraight : KyCollectStepActionMove
{
    public override string DisplayName => $"Move Straight ({_journey})";
}
