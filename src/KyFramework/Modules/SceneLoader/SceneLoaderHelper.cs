namespace KyFramework.SceneLoader;

/// <summary>Changes the scene behind the loading curtain. A request made during a load is dropped.</summary>
public static class SceneLoaderHelper
{
    private static bool _isInitialized;

    public static void Load(int sceneBuildIndex) => LazyInit()?.Load(sceneBuildIndex);

    public static void Load(string sceneName) => LazyInit()?.Load(sceneName);

    public static void Reload() => Load(Scenes.Active.BuildIndex);

    private static SceneLoader? LazyInit()
    {
        if (!_isInitialized)
        {
            SceneLoaderSOS.Prefab.Create();
            _isInitialized = true;
        }

        return SceneLoader.Instance;
    }
}
