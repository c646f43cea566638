using Game;

namespace Content;

/// <summary>Sounds each second of the count to the start, with a brighter note for "GO!".</summary>
internal sealed class CountdownBeeps : Component
{
    public required RoundStartCountdown Countdown { get; init; }

    protected override void OnWake() => Countdown.EventCount += seconds => AudioManager.Play(seconds == 0 ? Sounds.Go : Sounds.Count);
}
