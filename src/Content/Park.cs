/*
 * Gathers everything the engine needs to run the game into one AppSetup. Setup lists the splash
 * and home scenes, then one scene for each attraction, wrapped so that it hides the ad banner.
 * BeforeFirstScene registers layers, pools and configuration, and AfterFirstScene starts the
 * services that follow.
 */
using Game;
using Services;

namespace Content;

/// <summary>The whole game as the engine sees it: its scenes, its configuration assets and its start-up hooks.</summary>
public static class Park
{
    public const string Identifier = "com.perilpark.game";
    public const string Version = "1.1";

    public static AppSetup Setup(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Identifier = Identifier,
        Version = Version,
        Scenes =
        [
            new("Splash", Splash.Build),
            new("Home", HomeScene.Build),
            .. Attractions.All.Select(attraction => WithoutBanner(attraction.Scene)),
        ],
        BeforeFirstScene = BeforeFirstScene,
        AfterFirstScene = AfterFirstScene,
    };

    /// <summary>The banner belongs on the home screen only, and stays up until a scene takes it down.</summary>
    public static Scene WithoutBanner(Scene scene) =>
        new(scene.Name, () => [.. scene.Build(), new("No banner") { new AdsPlayerBanner { _isShow = false } }]);

    /// <summary>
    /// Runs ahead of the scenes, so the configuration is already registered under its resource path
    /// when a scene's component asks for it.
    /// </summary>
    private static void BeforeFirstScene()
    {
        GameLayers.Register();
        PoolPrefabShared.Init();
        RegisterAssets();
    }

    internal static void RegisterAssets()
    {
        Register(SharedAssets.Prefabs);
        Register(SharedAssets.Config);
        Register(Attractions.MiniGames);
        Register(Attractions.HomeLists);
        Register(Curtain.Loader);
        Register(SharedAssets.Audio);
        Register(Cast.Factory);
        Resources.Register(HouseAdsConfig.ResourcePath, AdViews.Config);

        Register(RedLight.Factory);
        Register(Bridge.Factory);
        Register(CandyCarving.Factory);
        Register(TugOfWar.Factory);
        Register(Arena.Factory);
        Register(Laser.Factory);
        Register(Lava.Factory);
        Register(ObstacleCourse.Factory);
    }

    /// <summary>
    /// T is inferred from the factory's return type and alone decides the path, so each factory
    /// must declare the exact singleton type it builds. The factory itself is passed on, not a
    /// built object.
    /// </summary>
    private static void Register<T>(Func<T> build) where T : ScriptableObjectSingleton<T> =>
        Resources.Register(ScriptableObjectSingleton<T>.ResourcePath, build);

    private static void AfterFirstScene()
    {
        AudioManager.InitOnStartup();
        TimeManager.InitOnStartup();
        GameInit.StartupInit();
        Views.Container().Place();
        // The debug menu is installed only when the running setup is marked as debug.
        if (App.Setup.IsDebug) DebugMenu.Install();
    }
}
