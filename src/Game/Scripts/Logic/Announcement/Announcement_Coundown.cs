/*
 * Shows each number for a second and then the closing word for half a second, with one animation
 * for the numbers and another for the end. The object is switched on first and is still on when
 * the task ends.
 */
namespace Game;

/// <summary>The shared start countdown: 3, 2, 1, GO!</summary>
public sealed class Announcement_Coundown : Component
{
    private const int FirstNumber = 3;
    private const float GoSeconds = 0.5f;

    internal AnimationSequence _animCountdown = null!;
    internal AnimationSequence _animEnd = null!;
    internal Text _txtCountdown = null!;

    /// <summary>Takes three and a half seconds of game time.</summary>
    public async FrameTask Countdown(CancellationToken cancellationToken = default)
    {
        GameObject.SetActive(true);
        _animCountdown.Sequence.Complete();

        for (var number = FirstNumber; number > 0; number--)
        {
            Show($"{number}", _animCountdown);
            await Wait.Seconds(1, cancellationToken);
        }

        Show("GO!", _animEnd);
        await Wait.Seconds(GoSeconds, cancellationToken);
    }

    private void Show(string text, AnimationSequence animation)
    {
        // The object may be destroyed during a wait; its text and animation are then left alone.
        if (!this.IsAlive())
            return;

        _txtCountdown.Value = text;
        animation.Restart();
    }
}
