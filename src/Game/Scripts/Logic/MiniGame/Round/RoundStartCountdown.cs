namespace Game;

/// <summary>Opens a round: names the level, counts the seconds down to "GO!", and then starts the game.</summary>
public abstract class RoundStartCountdown : Behaviour
{
    private const float GoTextSize = 88;

    internal CanvasGroup _tipsCanvasGroup = null!;
    internal Text _txtLevel = null!;
    internal float _countdownDelay;
    internal int _countdownCount;

    /// <summary>Seconds from "GO!" to the start.</summary>
    internal float _startDelay;

    private Sequence? _sequenceStart;

    /// <summary>As each line of the count is shown, with the seconds that it counts; 0 for "GO!".</summary>
    public event Action<int>? EventCount;

    /// <summary>The minigame's own authored field for it.</summary>
    internal abstract ref Announcement Announcement { get; }

    protected abstract int LevelIndex { get; }

    /// <summary>Posts the minigame's start event.</summary>
    public abstract void StartGame();

    protected override void OnStart()
    {
        _txtLevel.Value = $"LEVEL {LevelIndex + 1}";

        _sequenceStart = new Sequence().TiedTo(this).AppendInterval(_countdownDelay).AppendCallback(Announcement.PlayFadeIn);
        foreach (int seconds in Enumerable.Range(1, Math.Max(0, _countdownCount)).Reverse())
        {
            _sequenceStart.AppendCallback(() => Announce(CountText(seconds), seconds)).AppendInterval(1);
        }

        _sequenceStart.AppendCallback(Go).AppendInterval(_startDelay).AppendCallback(Announcement.PlayFadeOut).AppendCallback(StartGame);
        this.WhenViewCloses(_sequenceStart.Kill);
    }

    private static string CountText(int seconds) => $"Game start in <color=\"yellow\">{seconds}</color> second{(seconds >= 2 ? "s" : "")}";

    private void Announce(string text, int seconds)
    {
        Announcement.SetText(text);
        Announcement.PlayScale();
        EventCount?.Invoke(seconds);
    }

    private void Go()
    {
        _tipsCanvasGroup.GameObject.SetActive(false);
        _txtLevel.GameObject.SetActive(false);
        Announce("GO!", 0);
        Announcement.TxtMain.Size = GoTextSize;
    }
}
