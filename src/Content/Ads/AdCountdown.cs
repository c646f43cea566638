/*
 * Copies the state of the ad's screen into the UI every frame: progress into the bar, whole
 * seconds into the text, and two flags into which pieces are active. The same refresh runs once on
 * waking, before the poster springs in. A button springs only as it goes from hidden to shown.
 */
using Services;

namespace Content;

/// <summary>Shows how long a full-screen ad has yet to run, and brings out its buttons when they work.</summary>
public sealed class AdCountdown : Behaviour
{
    private const float SpringSeconds = 0.3f;

    /// <summary>
    /// A count of zero or more never equals this, so the first refresh writes the text.
    /// </summary>
    private int _secondsShown = -1;

    public HouseAdScreen Screen { get; set; } = null!;

    public Transform Poster { get; set; } = null!;

    public GameObject CloseButton { get; set; } = null!;

    public GameObject WhileWaiting { get; set; } = null!;

    public GameObject WhenDone { get; set; } = null!;

    public Image Fill { get; set; } = null!;

    public Text Count { get; set; } = null!;

    /// <summary>The words before the number of seconds.</summary>
    public string Prefix { get; set; } = "";

    protected override void OnWake()
    {
        Refresh();
        SpringIn(Poster, from: 0.85f);
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        Reveal(CloseButton, Screen.CanClose);
        Reveal(WhenDone, Screen.IsWatched);
        WhileWaiting.SetActive(!Screen.IsWatched);
        Fill.FillAmount = Screen.Progress;

        // Rounds up: 4.2 seconds left reads 5, and 0 appears only when the time is up.
        int seconds = (int)MathF.Ceiling(Screen.SecondsLeft);
        if (seconds != _secondsShown) Count.Value = $"{Prefix} {_secondsShown = seconds}";
    }

    private static void Reveal(GameObject piece, bool isShown)
    {
        // Must look before SetActive below, or the change from hidden to shown would be missed.
        if (isShown && !piece.IsActiveSelf) SpringIn(piece.Transform, from: 0.5f);
        piece.SetActive(isShown);
    }

    private static void SpringIn(Transform piece, float from)
    {
        piece.LocalScale = new Vector3(from);
        piece.TweenScale(1, SpringSeconds).Eased(Ease.OutBack).InHostTime();
    }
}
