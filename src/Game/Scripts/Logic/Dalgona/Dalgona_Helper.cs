/*
 * Looks up the level config for the saved level index.
 */
namespace Game;

public static class Dalgona_Helper
{
    public static Dalgona_LevelConfig GetLevelConfig() => FactoryDalgona.LevelConfigs.GetLoop(DataDalgona.LevelIndex);
}
