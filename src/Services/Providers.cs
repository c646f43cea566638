namespace Services;

/// <summary>The outside services in use. Each starts as its built-in local one; replace it before the splash scene starts.</summary>
public static class Providers
{
    public static IAdsService Ads { get; set; } = new HouseAds();

    public static IAnalyticsService Analytics { get; set; } = new LocalAnalytics(remoteConfigSource: "");

    public static IAttributionService Attribution { get; set; } = new LocalAttribution();

    /// <summary>The calendar clock, which runs on between sessions.</summary>
    public static TimeProvider DeviceClock { get; set; } = TimeProvider.System;

    /// <summary>The built-in services need no network, so with them it always counts as reachable.</summary>
    public static Func<bool> IsNetworkReachable { get; set; } = static () => true;
}
