namespace Pexa;

/// <summary>Starts the attribution service.</summary>
public static class AdjustManager
{
    public static void Init()
    {
        Log.Info("AdjustManager Init");
        if (PexaConfig.CONFIG is not { } config) return;

        if (string.IsNullOrEmpty(config.adjustAppToken)) throw new InvalidOperationException("You must config Adjust in PexaConfig file!");

        Providers.Attribution.Start(config.adjustAppToken, AttributionEnvironment.Production, AttributionLogLevel.Suppress);
    }

    // The attribution service is told of none of these; ad revenue reaches it through the ads adapter.

    public static void ShowInterstitial()
    {
    }

    public static void ShowRewarded()
    {
    }

    public static void CompleteRewarded()
    {
    }

    public static void LogIAPRevenue(double localizedPrice, string isoCurrencyCode)
    {
    }
}
