namespace Game;

/// <summary>Turns the first outcome of a round into the win or the lose panel. Each level-indexed minigame has one.</summary>
public abstract class RoundResult : Behaviour
{
    internal GameObject _winView = null!;
    internal GameObject _loseView = null!;
    internal float _winDelay;
    internal float _loseDelay;

    private Tween? _tween;
    private bool _isEnded;

    /// <summary>True once the first outcome has decided the round, or its panel is opening.</summary>
    public bool IsEnded => _isEnded;

    protected abstract (AdsPlacement Continue, AdsPlacement Home) WinPlacements { get; }

    protected abstract (AdsPlacement Retry, AdsPlacement Home) LosePlacements { get; }

    protected virtual bool StopsMusic => false;

    public async FrameTask Win()
    {
        RecordWin();
        var panel = await Open(_winView);
        panel.Require<ResultWin>().Construct(WinPlacements.Continue, WinPlacements.Home, SceneLoaderHelper.Reload);
    }

    public async FrameTask Lose()
    {
        var panel = await Open(_loseView);
        panel.Require<ResultLose>().Construct(LosePlacements.Retry, LosePlacements.Home);
    }

    /// <summary>Logs the win under the level just played, then advances and saves the record.</summary>
    protected abstract void RecordWin();

    /// <summary>Only the first call counts.</summary>
    protected void Decide(bool isWin)
    {
        if (_isEnded) return;

        _isEnded = true;
        Schedule(isWin);
    }

    /// <summary>Sets the panel on its way, in place of any that was, and leaves the round open.</summary>
    protected void Schedule(bool isWin)
    {
        _tween?.Kill();
        _tween = Tween.After(isWin ? _winDelay : _loseDelay, () => (isWin ? Win() : Lose()).Forget()).TiedTo(this);
    }

    /// <summary>Waits out a busy view stack first, so that time is never paused without a panel.</summary>
    private async FrameTask<View> Open(GameObject template)
    {
        _isEnded = true;
        if (StopsMusic) BGMHelper.Stop();
        await ViewHelper.WaitUntilFree(LifeToken);
        TimeManager.Pause();
        return ViewHelper.Push(template)!;
    }
}
