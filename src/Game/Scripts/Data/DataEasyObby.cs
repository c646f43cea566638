using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class DataEasyObby : DataBlock<DataEasyObby>
{
    /// <summary>Only in an old record, which counted one course across all worlds.</summary>
    [DataMember] internal KyValue<int>? _checkpointIndexBest;

    [DataMember] internal int _worldIndex;
    [DataMember] internal Dictionary<int, EasyObby_WorldData> _worldDatas = null!;

    /// <summary>The world to play next; one past the last once that is finished.</summary>
    public static int WorldIndex
    {
        get => Instance._worldIndex;
        set => Instance._worldIndex = value;
    }

    /// <summary>Takes the world's id. A world never seen before starts locked.</summary>
    public static EasyObby_WorldData GetWorld(int worldIndex) =>
        Instance._worldDatas.GetValueOrDefault(worldIndex) ?? (Instance._worldDatas[worldIndex] = new());

    protected override void Init()
    {
        base.Init();
        _worldDatas ??= [];
        FactoryEasyObby.WorldConfigs[0].Data.Unlock();
        if (_checkpointIndexBest is { } oldBest) SpreadOverWorlds(oldBest.Value);
        _checkpointIndexBest = null;
        Save();
    }

    private static void SpreadOverWorlds(int stagesDone)
    {
        foreach (var world in FactoryEasyObby.WorldConfigs)
        {
            world.Data.Unlock();
            world.Data.UpdateCheckpointIndex(Math.Min(stagesDone, world.StageCount));
            stagesDone -= world.StageCount;
            if (stagesDone < 0) return;
        }
    }
}
