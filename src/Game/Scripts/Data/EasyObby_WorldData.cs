using System.Runtime.Serialization;

namespace Game;

/// <summary>The progress in one world of the obstacle course. It is finished when an index equals its stage count.</summary>
[DataContract]
public sealed class EasyObby_WorldData
{
    [DataMember] internal bool _isUnlocked;
    [DataMember] internal int _checkpointIndexBest;
    [DataMember] internal int _checkpointIndex;

    public bool IsUnlocked => _isUnlocked;

    public int CheckpointIndex => _checkpointIndex;

    public int CheckpointIndexBest => _checkpointIndexBest;

    public void Unlock() => _isUnlocked = true;

    /// <summary>May lower the index, but never the best.</summary>
    public void UpdateCheckpointIndex(int checkpointIndex)
    {
        _checkpointIndexBest = Math.Max(_checkpointIndexBest, checkpointIndex);
        _checkpointIndex = checkpointIndex;
    }
}
