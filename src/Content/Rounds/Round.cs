using Game;

namespace Content;

/// <summary>Dresses the components that the level games share, so that every round opens, ticks and ends alike.</summary>
public static class Round
{
    /// <summary>The level's name, the goal and the count to "GO!".</summary>
    public static GameObject Opening(RoundStartCountdown countdown, GameObject goal)
    {
        countdown._tipsCanvasGroup = goal.Require<CanvasGroup>();
        (countdown._countdownDelay, countdown._countdownCount, countdown._startDelay) = (1, 3, 0.4f);
        return Ui.Layer("Opening").With(
            LevelLabel(out countdown._txtLevel),
            Hud.Announcement(out countdown.Announcement).With(new CountdownBeeps { Countdown = countdown }),
            goal,
            countdown);
    }

    public static GameObject LevelLabel(out Text text) =>
        Ui.Label("LEVEL 1", 54, width: 500, Ui.Gold).Pinned(Edge.Top, y: Ui.Margin).Out(out text);

    /// <summary>The clock in the top left corner.</summary>
    public static GameObject Timer<TStart, TTimeUp>(RoundTimer<TStart, TTimeUp> timer)
        where TStart : class, IEvent where TTimeUp : class, IEvent
    {
        var pill = Hud.Timer(out var countdown);
        (timer._txtTime, timer._sfxTick) = (countdown, Sounds.Tick);

        // The timer hides itself when it wakes, so it must be active to begin with.
        pill.SetActive(true);
        return pill.With(timer);
    }

    /// <summary>Gives a result the shared panels, and the seconds in which to enjoy the win or to see the loss before they open.</summary>
    public static T Result<T>(T result, float winDelay, float loseDelay) where T : RoundResult
    {
        (result._winView, result._winDelay) = (SharedViews.Win.Peek(), winDelay);
        (result._loseView, result._loseDelay) = (SharedViews.Lose.Peek(), loseDelay);
        return result;
    }
}
