/*
 * Serves the minigame configs from the singleton instance and matches the active scene to one by
 * name; of two configs with the same scene name, the earlier in the list wins.
 */
namespace Game;

public sealed class FactoryMiniGame : ScriptableObjectSingleton<FactoryMiniGame>
{
    internal List<MiniGameConfig> _configs = [];
    /// <summary>
    /// GetCurrent searches only the list, so a config set here alone is not found by it.
    /// </summary>
    internal MiniGameConfig _configEasyObby = null!;
    internal MiniGameConfig _configTheFloorIsLava = null!;

    public static IReadOnlyList<MiniGameConfig> Configs => Required._configs;

    public static MiniGameConfig ConfigEasyObby => Required._configEasyObby;

    public static MiniGameConfig ConfigTheFloorIsLava => Required._configTheFloorIsLava;

    /// <summary>The minigame whose scene is the active one, if any.</summary>
    public static MiniGameConfig? GetCurrent() => Configs.FirstOrDefault(config => config.SceneName == Scenes.Active.Name);
}
