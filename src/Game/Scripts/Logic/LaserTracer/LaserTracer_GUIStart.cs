/*
 * Starting runs one asynchronous sequence: a delay, the shared countdown, a second delay, then the
 * start event, which sets the round's timer and laser spawner going. Its token is linked to the
 * component's life and is also cancelled when the view starts to close, so a closing view posts no
 * start.
 */
namespace Game;

/// <summary>Opens the match: names the level, runs the shared countdown, and posts the start.</summary>
public sealed class LaserTracer_GUIStart : Behaviour
{
    internal Announcement_Coundown _announcement = null!;
    internal Text _txtLevel = null!;
    internal GameObject _objRoot = null!;
    internal float _countdownDelay = 2;
    internal float _startDelay = 0.5f;

    public async FrameTask StartAsync(CancellationToken cancellationToken)
    {
        await Wait.Seconds(_countdownDelay, cancellationToken);
        await _announcement.Countdown(cancellationToken);
        await Wait.Seconds(_startDelay, cancellationToken);
        StartGame();
    }

    public void StartGame()
    {
        _objRoot.SetActive(false);
        StaticBus<Event_LaserTracer_Start>.Post(null);
    }

    protected override void OnStart()
    {
        // The index counts from 0, so index 0 reads "LEVEL 1".
        _txtLevel.Value = $"LEVEL {DataLaserTracer.LevelIndex + 1}";
        var opening = CancellationTokenSource.CreateLinkedTokenSource(LifeToken);
        this.WhenViewCloses(opening.Cancel);
        StartAsync(opening.Token).Forget();
    }
}
