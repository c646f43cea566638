using Game;

namespace Content;

/// <summary>Stays on the tip of the power bar's fill.</summary>
internal sealed class TugNeedle : Behaviour
{
    public required Image Fill { get; init; }

    protected override void OnLateUpdate() => GameObject.Rect.SetAnchoredPositionX(Fill.FillAmount * Fill.GameObject.Rect.Size.X);
}

/// <summary>Runs down to each pull in three even beats, so that the pull itself falls on the fourth.</summary>
internal sealed class TugPullClock : Behaviour
{
    private static readonly string[] s_beats = ["1", "2", "3"];

    private int _beat = s_beats.Length - 1;

    public required TugOfWar_Pull Pull { get; init; }

    public required Image Dial { get; init; }

    public required Text Count { get; init; }

    protected override void OnLateUpdate()
    {
        if (Pull.SecondsToPull is not { } seconds) return;

        Dial.FillAmount = seconds / FactoryTugOfWar.PullDelay;
        int beat = Math.Min((int)(Dial.FillAmount * s_beats.Length), s_beats.Length - 1);
        if (beat == _beat) return;

        if (beat < _beat) AudioManager.Play(Sounds.Tick);
        (_beat, Count.Value) = (beat, s_beats[beat]);
        Transform.TweenPunchScale(new(0.2f), seconds: 0.25f, elasticity: 0);
    }
}

/// <summary>Moves a star along a row of pips as the rope moves, and lights those between it and the middle.</summary>
internal sealed class TugStandings : Behaviour
{
    private const float Sharpness = 12;
    private const float UnlitAlpha = 0.3f;

    public required TugOfWar_Pull Pull { get; init; }

    /// <summary>From the player's deadline to the rivals', with the middle in the middle.</summary>
    public required List<Image> Pips { get; init; }

    public required RectTransform Star { get; init; }

    protected override void OnLateUpdate()
    {
        int middle = Pips.Count / 2, reached = middle - Maths.RoundToInt(Pull.Lead * middle);
        for (int i = 0; i < Pips.Count; i++)
        {
            Pips[i].Alpha = i >= Math.Min(middle, reached) && i <= Math.Max(middle, reached) ? 1 : UnlitAlpha;
        }

        float goal = Pips[reached].GameObject.Rect.AnchoredPosition.X;
        Star.SetAnchoredPositionX(float.Lerp(Star.AnchoredPosition.X, goal, Maths.Damping(Sharpness, Clock.Delta)));
    }
}
