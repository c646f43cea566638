/*
 * Sets up the countdown and the drag pad in OnStart, then shows them on
 * Event_Dalgona_GameplayStart and hides them on Event_Dalgona_Result. Drags leave as
 * Event_Dalgona_Control with the pointer's movement. When time runs out it posts a failed result,
 * which comes back to its own handler and closes the view.
 */
namespace Game;

/// <summary>The level's name, the time limit, and the pad that steers the needle. Clock and pad show only during the carving.</summary>
public sealed class Dalgona_GUI : Behaviour
{
    internal UIPointerDrag _pointerDrag = null!;
    internal UITextTimeCountdown _txtCountdown = null!;

    /// <summary>The panel that the countdown sits on. Hidden, the countdown stands still.</summary>
    internal GameObject _objCountdown = null!;
    internal Text _txtLevel = null!;
    internal AudioConfig _sfxTick = null!;

    public UIPointerDrag PointerDrag => _pointerDrag;

    protected override void OnWake()
    {
        this.ListenWhileOpen<Event_Dalgona_GameplayStart>(StaticBus_Dalgona_GameplayStart);
        this.ListenWhileOpen<Event_Dalgona_Result>(StaticBus_Dalgona_Result);
        // Covers a view that closes without a result, so that clock and pad do not stay on.
        this.WhenViewCloses(() => ShowCarving(false));
    }

    protected override void OnStart()
    {
        _txtCountdown.Construct(Dalgona_Helper.GetLevelConfig().Duration);
        _txtCountdown.EventTimeUp += TimeUp;
        _txtCountdown.EventTickSecond += () => AudioManager.Play(_sfxTick);
        _pointerDrag.EventDrag += pointer => StaticBus<Event_Dalgona_Control>.Post(new(pointer.Delta));
        // The stored index starts at 0, so index 0 reads as Level 1.
        _txtLevel.Value = $"Level {DataDalgona.LevelIndex + 1}";
        ShowCarving(false);
    }

    private static void TimeUp()
    {
        Vibration.Vibrate(VibrationType.Failure);
        // Nothing is hidden here, since the posted result reaches StaticBus_Dalgona_Result just as
        // one from the candy does.
        StaticBus<Event_Dalgona_Result>.Post(new(IsSuccess: false));
    }

    private void StaticBus_Dalgona_GameplayStart(Event_Dalgona_GameplayStart _) => ShowCarving(true);

    private void StaticBus_Dalgona_Result(Event_Dalgona_Result _)
    {
        // Hiding comes before closing, and as it stops the countdown, time cannot run out and post
        // a second result while the view closes.
        ShowCarving(false);
        Require<View>().Close();
    }

    private void ShowCarving(bool isShown)
    {
        _objCountdown.SetActive(isShown);
        _pointerDrag.GameObject.SetActive(isShown);
    }
}
