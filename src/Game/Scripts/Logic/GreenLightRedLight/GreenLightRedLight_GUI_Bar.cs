/*
 * Shows the banner from the start event until time-up and rewrites it at each change of light. On
 * green the bar drains evenly from 1 to 0 over the duration that the event carries; on red it is
 * empty at once.
 */
namespace Game;

/// <summary>The banner that names the light and shows how much green is left.</summary>
public sealed class GreenLightRedLight_GUI_Bar : Component
{
    internal GameObject _objRoot = null!;
    internal Image _imgGreen = null!;
    internal Text _txtColor = null!;

    private Tween? _tween;

    protected override void OnWake()
    {
        _objRoot.SetActive(false);
        this.Listen<Event_GreenLightRedLight_Start>(_ => _objRoot.SetActive(true));
        this.Listen<Event_GreenLightRedLight_Green>(StaticBus_GreenLightRedLight_Green);
        this.Listen<Event_GreenLightRedLight_Red>(_ => Show("RED LIGHT!", fill: 0));
        this.Listen<Event_GreenLightRedLight_TimeUp>(_ => _objRoot.SetActive(false));
    }

    private void StaticBus_GreenLightRedLight_Green(Event_GreenLightRedLight_Green green)
    {
        Show("GREEN LIGHT!", fill: 1);
        _tween = _imgGreen.TweenFill(0, green.Duration).Eased(Ease.Linear);
    }

    private void Show(string light, float fill)
    {
        // Stops the last green's drain, which would otherwise go on writing over the fill set
        // below.
        _tween?.Kill();
        _txtColor.Value = light;
        _imgGreen.FillAmount = fill;
    }
}
