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
        ],
        BeforeFirstScene = BeforeFirstScene,
        AfterFirstScene = AfterFirstScene,
    };

    private static void BeforeFirstScene()
    {
        GameLayers.Register();
        RegisterAssets();
    }

    private static void RegisterAssets()
    {
    }

    private static void AfterFirstScene()
    {
    }
}
