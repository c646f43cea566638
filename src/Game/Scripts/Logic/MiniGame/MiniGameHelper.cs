namespace Game;

public static class MiniGameHelper
{
    /// <summary>The one way into a minigame.</summary>
    public static void Enter(MiniGameConfig config)
    {
        MiniGameStatic.SetType(config.Type);
        LogHelper.EnterMiniGame(config);
        SceneLoaderHelper.Load(config.SceneName);
    }
}
