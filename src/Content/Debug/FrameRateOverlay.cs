/*
 * Draws the timings held by a FrameRateMonitor as coloured bars under a line of figures. Build
 * puts the component on an outer layer and the visible plate below it, so the component keeps
 * running while the plate is hidden. Each late update first follows the monitor's ShowsOverlay
 * flag, then redraws the bars, and at a slower pace rewrites the figures.
 */
namespace Content;

/// <summary>The frame rate in a corner, over a bar for each of the latest frames.</summary>
internal sealed class FrameRateOverlay : Behaviour
{
    private const int BarCount = 60;
    private const float BarWidth = 3.5f;
    private const float GraphHeight = 44;
    /// <summary>
    /// Frames under 20 ms, faster than 50 a second, count as smooth.
    /// </summary>
    private const float SmoothMilliseconds = 20;
    /// <summary>
    /// The time that fills a bar and from which it turns red, equal to 25 frames a second. A frame
    /// of 10 ms fills a quarter.
    /// </summary>
    private const float FullMilliseconds = 40;
    private const float RefreshSeconds = 0.5f;

    private readonly FrameRateMonitor _monitor;
    private readonly Image[] _bars = new Image[BarCount];
    private readonly GameObject _plate;
    private readonly Text _rate;
    private float _nextRefresh;

    private FrameRateOverlay(FrameRateMonitor monitor)
    {
        _monitor = monitor;
        var graph = Ui.Node("Graph", BarCount * BarWidth, GraphHeight);
        // Bar 0 stands at the right edge and the rest follow leftwards, so with the index used as
        // framesAgo the newest frame is at the right.
        for (int i = 0; i < BarCount; i++)
            graph.Add(Ui.Box(BarWidth, GraphHeight, 0, Color.White).Pinned(Edge.Right, i * BarWidth).Out(out _bars[i]));

        foreach (var bar in _bars)
            bar.FillMode = FillMode.Vertical;

        _plate = Ui.Strip(Ui.Column(4, Ui.Label("", 22, BarCount * BarWidth).Out(out _rate), graph));
    }

    public static GameObject Build(FrameRateMonitor monitor)
    {
        var overlay = new FrameRateOverlay(monitor);
        return Ui.Layer("Frame rate").With(overlay, overlay._plate.Pinned(Edge.TopLeft, Ui.Margin, 100).Inactive());
    }

    protected override void OnLateUpdate()
    {
        _plate.SetActive(_monitor.ShowsOverlay);
        if (!_plate.IsActive)
            return;

        for (int i = 0; i < BarCount; i++)
        {
            float milliseconds = _monitor.Milliseconds(framesAgo: i);
            _bars[i].FillAmount = milliseconds / FullMilliseconds;
            _bars[i].Color = milliseconds switch
            {
                < SmoothMilliseconds => Palette.Mint,
                < FullMilliseconds => Palette.Yellow,
                _ => Palette.Red,
            };
        }

        // Half a second between changes leaves the figures readable, while the bars move with
        // every frame.
        if (Clock.HostTime >= _nextRefresh)
        {
            _nextRefresh = Clock.HostTime + RefreshSeconds;
            _rate.Value = FormattableString.Invariant($"{_monitor.FramesPerSecond:F0} fps   {_monitor.AverageMilliseconds:F1} ms");
        }
    }
}
