/*
 * Plays a sound from a callback on the item's sequence, so each item in a burst triggers its own.
 */
using KyFramework.Audio;

namespace KyFramework;

public sealed class KyCollectStepAudio : KyCollectStep
{
    internal bool _isInserted = false;
    internal float _insertTime = 0;
    internal AudioConfig _audio = null!;

    public override string DisplayName => "Audio";

    /// <summary>
    /// Duration covers only the steps applied so far, so list order matters.
    /// </summary>
    public override void Apply(KyCollectItem item) =>
        item.sequence.InsertCallback(_isInserted ? _insertTime : item.sequence.Duration, () => AudioManager.Play(_audio, isLoop: false));
}
