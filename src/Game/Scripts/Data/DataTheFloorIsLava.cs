using System.Runtime.Serialization;

namespace Game;

/// <summary>The progress in each lava level, keyed by the name of the level's asset.</summary>
[DataContract]
public sealed class DataTheFloorIsLava : DataBlock<DataTheFloorIsLava>
{
    [DataMember] internal Dictionary<string, TheFloorIsLava_LevelData> _levelData = null!;

    /// <summary>A level never seen before starts locked.</summary>
    public static TheFloorIsLava_LevelData GetLevelData(string levelName) =>
        Instance._levelData.GetValueOrDefault(levelName) ?? (Instance._levelData[levelName] = new());

    protected override void Init()
    {
        base.Init();
        _levelData ??= [];
        FactoryTheFloorIsLava.LevelConfigs.First().Data.Unlock();
    }
}
