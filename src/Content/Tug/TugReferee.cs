using Game;

namespace Content;

/// <summary>Turns the owl's head to whoever won the last pull, and whistles at the end.</summary>
internal sealed class TugReferee : Component
{
    protected override void OnWake()
    {
        this.Listen<Event_TugOfWar_PullResult>(pull =>
        {
            float towards = pull.IsSuccess ? 1 : -1;
            Transform.TweenLocalEulerAngles(new(0, 28 * towards, -9 * towards), 0.4f).Eased(Ease.OutBack);
        });
        this.Listen<Event_TugOfWar_Result>(_ => AudioManager.Play(Sounds.Whistle));
    }
}
