/*
 * Runs the round as a chain of delays and bus events. Open prepares the screen and calls
 * StartGame, which posts the start event once its delay has passed and the candy exists. A result
 * event later leads, after another delay, to EndGame. Both delays share one tween field, so
 * scheduling either replaces the one still pending.
 */
namespace Game;

/// <summary>Directs a round: takes the controls away for the close-up, and hands them back for the cheers or the guard.</summary>
public sealed class Dalgona_Master : Behaviour
{
    private const float CameraResetDelay = 0.1f;
    private const float OpeningSeconds = 1;
    private const float GuardDelay = 0.5f;

    internal GameObject _objCineCamera = null!;
    internal Dalgona_CandyManager _candyManager = null!;
    internal Guard _guard = null!;
    internal float _startDelay = 1;
    internal float _endDelay = 1;
    internal GameObject _view = null!;
    internal float _vfxWinDelay;
    internal GameObject? _vfxWin = null;
    internal AudioConfig _sfxWin = null!;

    private Tween? _tween;

    public void StartGame()
    {
        _objCineCamera.SetActive(true);
        // With the default delay, a round opened by OnStart starts no sooner than 0.1 + 1 + 1 =
        // 2.1 seconds in, and later if the candy is still loading.
        Schedule(_startDelay, () => StartOnceLoaded().Forget());
    }

    public async FrameTask EndGame(bool isSuccess)
    {
        var character = Player.Instance!.Character;
        SetControlsEnabled(true);
        BGMHelper.Stop();
        // Controls are already back on here, so the player can move during this wait. A win waits
        // for its effect's delay, a loss for 0.5 seconds before the guard gets its target.
        await Wait.Seconds(isSuccess ? _vfxWinDelay : GuardDelay, LifeToken);
        if (isSuccess)
        {
            _vfxWin?.Clone(character.Transform.Position, Quaternion.Identity);
            AudioManager.Play(_sfxWin);
        }
        else
        {
            _guard.SetTarget(character);
        }
    }

    /// <summary>For a scene that starts the game from a trigger zone.</summary>
    public void CharacterTriggerObject_TriggerEnter(Character character) => StartGame();

    protected override void OnWake() => this.Listen<Event_Dalgona_Result>(StaticBus_Dalgona_Result);

    protected override void OnStart() => Open().Forget();

    private static void SetControlsEnabled(bool enabled)
    {
        Player.Instance!.Control.SetEnabled(enabled);
        Player.Instance.GUI.SetEnabled(enabled);
    }

    private async FrameTask Open()
    {
        _objCineCamera.SetActive(false);
        SetControlsEnabled(false);
        ViewHelper.Push(_view);
        await Wait.Seconds(CameraResetDelay, LifeToken);
        Player.Instance!.CameraManager.ResetPositionAndRotation();
        await Wait.Seconds(OpeningSeconds, LifeToken);
        StartGame();
    }

    private async FrameTask StartOnceLoaded()
    {
        await Wait.Until(() => _candyManager.HasCandy, LifeToken);
        StaticBus<Event_Dalgona_Start>.Post(null);
    }

    private void StaticBus_Dalgona_Result(Event_Dalgona_Result result) => Schedule(_endDelay, () =>
    {
        _objCineCamera.SetActive(false);
        EndGame(result.IsSuccess).Forget();
    });

    private void Schedule(float seconds, Action call)
    {
        // Kills the pending call first, so a result that arrives during the start delay cancels
        // that start.
        _tween?.Kill();
        _tween = Tween.After(seconds, call).TiedTo(this);
    }
}
