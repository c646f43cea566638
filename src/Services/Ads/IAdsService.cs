namespace Services;

/// <summary>A source of ads in five formats. All its callbacks arrive on the main thread.</summary>
public interface IAdsService
{
    event Action? Started;

    /// <summary>What revenue reports call this service.</summary>
    string PlatformName { get; }

    IFullScreenAdSlot Interstitial { get; }

    IFullScreenAdSlot Rewarded { get; }

    IFullScreenAdSlot AppOpen { get; }

    IInlineAdSlot Banner { get; }

    IInlineAdSlot MediumRectangle { get; }

    void Start();

    void ShowDebugger();
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}

public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpression(string Network, string UnitId, string? Placement, double Revenue);
