using System.Globalization;

namespace Pexa;

public static class AppUtils
{
    /// <summary>The number by which the publisher's servers know this kind of client.</summary>
    internal const int Platform = 4;

    private const int FallbackVersion = 1;
    private const int ExperimentGroups = 1000;

    /// <summary>The version code, or -1 until it has been worked out.</summary>
    public static int appVersion = -1;

    public static long CurrentTimeMiliseconds() => Providers.DeviceClock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long CurrentTimeSeconds() => CurrentTimeMiliseconds() / 1000;

    /// <summary>Version 1.7 has the code 7; version 1.12 in experiment group 3 has 12003. Any other form counts as 1.</summary>
    public static int GetAppVersion()
    {
        if (appVersion >= 0) return appVersion;

        return ReadVersionCode() is { } code ? appVersion = code : FallbackVersion;
    }

    internal static int GetAppVersionUncached() => ReadVersionCode() ?? FallbackVersion;

    private static int? ReadVersionCode()
    {
        try
        {
            var parts = App.Version.Split('.');
            if (parts.Length != 2 || int.Parse(parts[0], CultureInfo.InvariantCulture) != 1)
            {
                throw new FormatException("Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...");
            }

            var code = int.Parse(parts[1], CultureInfo.InvariantCulture);
            return PexaSdk.abTestId >= 0 ? code * ExperimentGroups + PexaSdk.abTestId : code;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error(error);
            return null;
        }
    }
}
