using Content;
using KyFramework.AppStore;

namespace PerilPark;

/// <summary>Joins the game to its settings. The executable and the playtests both start from here.</summary>
public static class Wiring
{
    public static AppSetup Setup(string dataFolder, Settings settings, int seed, bool isDebug)
    {
        ServiceWiring.Apply(settings);
        AppStore.StoreUrl = settings.StoreUrl;
        return Park.Setup(dataFolder) with { Seed = seed, IsDebug = isDebug };
    }
}
