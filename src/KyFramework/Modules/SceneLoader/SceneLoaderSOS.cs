/*
 * Reads the curtain's template from the singleton asset, and throws when that asset is missing.
 */
using KyFramework.ScriptableObjects;

namespace KyFramework.SceneLoader;

/// <summary>Names the loading curtain's template.</summary>
public sealed class SceneLoaderSOS : ScriptableObjectSingleton<SceneLoaderSOS>
{
    internal GameObject _prefab = null!;

    public static GameObject Prefab => Required._prefab;
}
