using PerilPark;
using Pexa;
using Services;

namespace Game.Tests;

/// <summary>The game's own assets, views and SDK in empty scenes, with blank house ads of which one is always due.</summary>
internal sealed class Lobby
{
    public const string GameScene = "Game";

    public Lobby(string? dataFolder = null)
    {
        Run = Run.Start(folder => Wiring.Setup(dataFolder ?? folder, PerilPark.Settings.Load(null), seed: 1, isDebug: false) with
        {
            Scenes = [new(GameScene, () => []), new("Home", () => [])],
        });
        Resources.Register(HouseAdsConfig.ResourcePath, () => new HouseAdsConfig
        {
            BuildAd = _ => new("Ad") { new HouseAdScreen() },
            BuildDebugger = _ => new("Debugger"),
        });

        // The fetch replaces the configuration record, so the test's ad rules go in after it.
        var builtIn = RemoteConfig.CONFIG;
        PexaSdk.InitOnStartup();
        Run.Until(() => RemoteConfig.CONFIG != builtIn);
        RemoteConfig.CONFIG.adsConfigStr = """{ "listTimeStartToShowInterstitial": [-1], "listTimeBetweenShowInterstitial": [0] }""";
        RemoteConfig.CONFIG.DecodeData();
        Run.Until(() => PexaAdsSdk.IsRewardedReady() && AdsHelper.IsInterstitialOKToShow());
    }

    public static View? Top => ViewContainer.Instance!.GetTopView();

    public static HouseAdScreen? Ad => World.Find<HouseAdScreen>();

    public Run Run { get; }

    public static T Open<T>(AssetReference<GameObject> view) where T : class => ViewHelper.Push(view.Peek())!.GetInChildren<T>()!;

    /// <summary>Watches the ad that is showing, to its end or only for a moment, and closes it.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        var ad = Ad ?? throw new InvalidOperationException("No ad is showing.");
        Run.Until(() => ad.IsWatched || !toTheEnd);
        ad.Close();
        Run.Frames(4);
    }

    /// <summary>Changes the scene at once, without the curtain.</summary>
    public void CutTo(string scene)
    {
        Scenes.Load(scene);
        Run.Frames();
    }
}
