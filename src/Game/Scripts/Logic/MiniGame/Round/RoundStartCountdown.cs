namespace Game;

/// <summary>Opens a round: names the level, counts the seconds down to "GO!", and then starts the game.</summary>
public abstract class RoundStartCountdown : Behaviour
{
    private const float GoTextSize = 88;

    internal CanvasGroup _tipsCanvasGroup = null!;
    internal Announcement _announcementCountdown = null!;
    internal Text _txtLevel = null!;
    internal float _countdownDelay;
    internal int _countdownCount;

    /// <summary>Seconds from "GO!" to the start.</summary>
    internal float _startDelay;

    protected abstract int LevelIndex { get; }

    /// <summary>Posts the minigame's start event.</summary>
    protected abstract void StartGame();

    protected override void OnStart()
    {
        _txtLevel.Value = $"LEVEL {LevelIndex + 1}";

        var sequence = new Sequence().TiedTo(this).AppendInterval(_countdownDelay).AppendCallback(_announcementCountdown.PlayFadeIn);
        foreach (int seconds in Enumerable.Range(1, Math.Max(0, _countdownCount)).Reverse())
        {
            sequence.AppendCallback(() => Announce($"Game start in <color=\"yellow\">{seconds}</color> second{(seconds >= 2 ? "s" : "")}"));
            sequence.AppendInterval(1);
        }

        sequence.AppendCallback(Go).AppendInterval(_startDelay).AppendCallback(_announcementCountdown.PlayFadeOut).AppendCallback(StartGame);

        // The view outlives its scene by its close animation, and must not start the next round.
        GetInParents<View>()?.OnCloseStart += sequence.Kill;
    }

    private void Announce(string text)
    {
        _announcementCountdown.SetText(text);
        _announcementCountdown.PlayScale();
    }

    private void Go()
    {
        _tipsCanvasGroup.GameObject.SetActive(false);
        _txtLevel.GameObject.SetActive(false);
        Announce("GO!");
        _announcementCountdown.TxtMain.Size = GoTextSize;
    }
}
