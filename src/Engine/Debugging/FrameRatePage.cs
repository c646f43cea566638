/*
 * Presents a FrameRateMonitor as a debug page, whose switch writes straight to the monitor while
 * its readings ask the monitor, the collector and the process afresh each time.
 */
namespace Engine;

public sealed class FrameRatePage(FrameRateMonitor monitor) : DebugPage
{
    public override string Title => "Frame Rate";

    /// <summary>
    /// Shifting right by 20 turns bytes into whole megabytes, rounded down, so 1,572,864 bytes
    /// shows as 1 MB.
    /// </summary>
    public override IEnumerable<DebugItem> Initialize() =>
    [
        new DebugSwitch("Show Over the Game", monitor.ShowsOverlay, isOn => monitor.ShowsOverlay = isOn),
        Reading("Frames a second", () => $"{monitor.FramesPerSecond:F1}"),
        Reading("Average frame", () => $"{monitor.AverageMilliseconds:F1} ms"),
        Reading("Slowest frame", () => $"{monitor.WorstMilliseconds:F1} ms"),
        Reading("Allocated a frame", () => $"{monitor.BytesPerFrame:N0} bytes"),
        Reading("Managed memory", () => $"{GC.GetTotalMemory(false) >> 20} MB"),
        Reading("Process memory", () => $"{Environment.WorkingSet >> 20} MB"),
        Reading("Collections (0, 1, 2)", () => $"{GC.CollectionCount(0)}, {GC.CollectionCount(1)}, {GC.CollectionCount(2)}"),
    ];
}
