using System.Net.NetworkInformation;
using Pexa;
using Pexa.Core.Pref;
using Services;

namespace PerilPark;

/// <summary>Hands the settings to the publisher SDK and the services under it.</summary>
internal static class ServiceWiring
{
    public static void Apply(Settings settings)
    {
        Resources.Register(PexaConfig.ResourcePath, () => settings.Pexa);
        PexaLog.ServerUrl = settings.LogServerUrl;
        EncryptUtils.SetKey(settings.PrefKey);
        Providers.Analytics = new LocalAnalytics(settings.RemoteConfig);

        // With nobody to reach, the game is as playable offline as online.
        if (settings.LogServerUrl.Length > 0 || Web.IsWebAddress(settings.RemoteConfig))
        {
            Providers.IsNetworkReachable = NetworkInterface.GetIsNetworkAvailable;
        }
    }
}
