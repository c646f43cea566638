/*
 * Turns the match's events into sounds and short pop-up words. OnWake subscribes to the pad and to
 * the start, pull and result events; Announce then plays a verdict for each pull, and SpringIn is
 * the shared entrance for the standings and the verdicts. The pieces are built elsewhere and only
 * shown, scaled and hidden here.
 */
using Game;

namespace Content;

/// <summary>Puts the standings in the goal's place at the start, and gives each tap its sound and each pull its verdict.</summary>
internal sealed class TugCommentary : Component
{
    public required UIPointerClick Pad { get; init; }

    public required GameObject Goal { get; init; }

    public required GameObject Standings { get; init; }

    public required GameObject OnSuccess { get; init; }

    public required GameObject OnFailure { get; init; }

    protected override void OnWake()
    {
        Pad.EventDown += () => AudioManager.Play(Sounds.TugTap);
        this.Listen<Event_TugOfWar_Start>(_ =>
        {
            Goal.SetActive(false);
            SpringIn(Standings);
        });
        this.Listen<Event_TugOfWar_PullResult>(Announce);

        // The last verdict would hide the fall.
        this.Listen<Event_TugOfWar_Result>(result => (result.IsWin ? OnSuccess : OnFailure).SetActive(false));
    }

    private static Tween SpringIn(GameObject piece)
    {
        // Shrinks the piece before activating it, so that it doesn't show at its old size first.
        piece.Scaled(0.3f).SetActive(true);
        return piece.Transform.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    private void Announce(Event_TugOfWar_PullResult pull)
    {
        AudioManager.Play(Sounds.TugPull);
        AudioManager.Play(pull.IsSuccess ? Sounds.TugGain : Sounds.TugSlip);

        var word = pull.IsSuccess ? OnSuccess : OnFailure;
        // Takes 0.25 + 0.45 + 0.12 = 0.82 seconds, well within the 2.8 between pulls, so one
        // verdict is gone before the next.
        new Sequence().TiedTo(this)
            .Append(SpringIn(word))
            .AppendInterval(0.45f)
            .Append(word.Transform.TweenScale(0.3f, 0.12f).Eased(Ease.InQuad))
            .OnComplete(() => word.SetActive(false));
    }
}
