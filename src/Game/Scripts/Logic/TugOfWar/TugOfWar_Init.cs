/*
 * Runs the opening as one sequence from OnStart, and ends it with Event_TugOfWar_Start. That event
 * sets the others going: it shows the tap pad, enables the power bar, places the power zone and
 * starts the pull timer.
 */
namespace Game;

/// <summary>Opens the match: lines up the teams, shows the player's puller, and counts down.</summary>
public sealed class TugOfWar_Init : Behaviour
{
    internal TugOfWar_Team _teamPlayer = null!;
    internal TugOfWar_Team _teamEnemy = null!;
    internal TugOfWar_CameraManager _cameraManager = null!;
    internal GameObject _view = null!;
    internal float _cameraDelay = 1.5f;
    internal float _countdownDelay = 1.5f;

    public async FrameTask Init(CancellationToken cancellationToken)
    {
        _teamPlayer.Construct(hasPlayer: true);
        _teamEnemy.Construct(hasPlayer: false);
        // Needs the player's team built first, with hasPlayer true; until then PlayerCharacter is
        // null.
        _cameraManager.Construct(_teamPlayer.PlayerCharacter!.Transform);
        var gui = ViewHelper.Push(_view)!.Require<TugOfWar_GUI>();

        await Wait.NextFrame(cancellationToken);
        await Wait.Seconds(_cameraDelay, cancellationToken);
        _cameraManager.TransitionToGameplay();

        // With the default delays, the countdown begins about 3 seconds after the teams line up.
        await Wait.Seconds(_countdownDelay, cancellationToken);
        await gui.AnnouncementCountdown.Countdown(cancellationToken);
        StaticBus<Event_TugOfWar_Start>.Post(null);
    }

    protected override void OnStart()
    {
        LogHelper.TugOfWar_Start(DataTugOfWar.LevelIndex);
        Init(LifeToken).Forget();
    }
}
