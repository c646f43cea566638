namespace Game;

/// <summary>The world that is being played. It outlasts the scene.</summary>
public static class EasyObby_Static
{
    public static int WorldIndex { get; private set; }

    public static EasyObby_WorldConfig WorldConfig { get; private set; } = null!;

    public static EasyObby_WorldData WorldData { get; private set; } = null!;

    /// <summary>False until the world stands, and again once it is finished.</summary>
    public static bool IsPlaying { get; internal set; }

    public static bool IsLastWorld => WorldIndex == FactoryEasyObby.WorldConfigs.Length - 1;

    /// <summary>An index that names no world opens the first, and a world that was finished starts over.</summary>
    public static void SetWorld(int worldIndex)
    {
        var worlds = FactoryEasyObby.WorldConfigs;
        DataEasyObby.WorldIndex = WorldIndex = worldIndex >= 0 && worldIndex < worlds.Length ? worldIndex : 0;
        WorldConfig = worlds[WorldIndex];
        WorldData = WorldConfig.Data;
        IsPlaying = false;
        if (WorldData.CheckpointIndex < 0 || WorldData.CheckpointIndex >= WorldConfig.StageCount) WorldData.UpdateCheckpointIndex(0);
    }

    /// <summary>Finishes the world, then opens the next in the same scene or, after the last, goes home.</summary>
    public static void GoToNextWorld()
    {
        if (!IsPlaying) return;

        IsPlaying = false;
        WorldData.UpdateCheckpointIndex(WorldConfig.StageCount);
        DataEasyObby.WorldIndex++;
        if (IsLastWorld)
        {
            SceneLoaderHelper.Load(GameConstants.SceneHome);
        }
        else
        {
            SetWorld(DataEasyObby.WorldIndex);
            WorldData.Unlock();
            StaticBus<Event_EasyObby_LoadWorldStart>.Post(new(Immediately: false));
        }

        DataEasyObby.Save();
    }
}
