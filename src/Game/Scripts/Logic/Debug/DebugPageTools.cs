/*
 * Builds a list of links to debug pages. Two of them wrap live objects found in the world, the
 * rest are ready-made pages.
 */
namespace Game;

/// <summary>Links to the running frame-rate monitor and log console, and to the engine's information pages.</summary>
public sealed class DebugPageTools : DebugPage
{
    public override string Title => "Tools";

    public override IEnumerable<DebugItem> Initialize() =>
    [
        new DebugLink(new FrameRatePage(World.Find<FrameRateMonitor>()!)),
        new DebugLink(new LogConsolePage(World.Find<LogConsole>()!)),
        new DebugLink(InfoPages.SystemInfo),
        new DebugLink(InfoPages.Time),
        new DebugLink(InfoPages.Application),
        new DebugLink(InfoPages.ScreenInfo),
        new DebugLink(InfoPages.QualitySettings),
        new DebugLink(InfoPages.InputInfo),
        new DebugLink(InfoPages.PhysicsInfo),
        new DebugLink(InfoPages.Physics2D),
        new DebugLink(InfoPages.GraphicsInfo),
    ];
}
