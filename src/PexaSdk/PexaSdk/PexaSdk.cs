using System.Globalization;

namespace Pexa;

/// <summary>The publisher SDK's front door: its start-up, its reports and its questions to the socket server.</summary>
public static partial class PexaSdk
{
    private const string FirstOpenKey = "pref_time_first_open";
    private const string CountPlayKey = "pref_count_play";

    /// <summary>Unix seconds of the first run on this device. The ads' start delays count from here.</summary>
    public static long timeFirstOpen;

    public static bool isInitialized;

    /// <summary>The experiment group, or -1 for none.</summary>
    public static int abTestId = -1;

    public static int countPlay;

    /// <summary>Starts every service and waits for none. Throws when the attribution token is missing.</summary>
    public static void InitOnStartup()
    {
        Log.Info("Pexa SDK RuntimeInit");
        timeFirstOpen = ReadOrStampFirstOpen();
        countPlay = Preferences.GetInt(CountPlayKey, 0);

        PexaLog.Init();
        AdjustManager.Init();
        FirebaseManager.Init();
        PexaAdsSdk.InitAds();
        isInitialized = true;
    }

    public static void SetAbTestId(int abTestId) => PexaSdk.abTestId = abTestId;

    internal static long SecondsSinceFirstOpen => AppUtils.CurrentTimeSeconds() - timeFirstOpen;

    private static long ReadOrStampFirstOpen()
    {
        if (long.TryParse(Preferences.GetString(FirstOpenKey, "0"), CultureInfo.InvariantCulture, out var stored) && stored != 0)
        {
            return stored;
        }

        var now = AppUtils.CurrentTimeSeconds();
        Preferences.SetString(FirstOpenKey, now.ToString(CultureInfo.InvariantCulture));
        return now;
    }
}
