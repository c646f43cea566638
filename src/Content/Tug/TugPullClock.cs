using Game;

namespace Content;

/// <summary>Runs down to each pull in three even beats, so that the pull itself falls on the fourth.</summary>
internal sealed class TugPullClock : Behaviour
{
    private static readonly string[] Beats = ["1", "2", "3"];

    private int _beat = Beats.Length - 1;

    public required TugOfWar_Pull Pull { get; init; }

    public required Image Dial { get; init; }

    public required Text Count { get; init; }

    protected override void OnLateUpdate()
    {
        if (Pull.SecondsToPull is not { } seconds) return;

        Dial.FillAmount = seconds / FactoryTugOfWar.PullDelay;
        int beat = Math.Min((int)(Dial.FillAmount * Beats.Length), Beats.Length - 1);
        if (beat == _beat) return;

        if (beat < _beat) AudioManager.Play(Sounds.Tick);
        (_beat, Count.Value) = (beat, Beats[beat]);
        Transform.TweenPunchScale(new(0.2f), seconds: 0.25f, elasticity: 0);
    }
}
