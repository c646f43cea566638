/*
 * Saves two flags for one lava level. They are independent and only ever turn on: completing a
 * level unlocks nothing here.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class TheFloorIsLava_LevelData
{
    [DataMember] private bool _isCompleted;
    [DataMember] private bool _isUnlocked;

    public bool IsCompleted => _isCompleted;
    public bool IsUnlocked => _isUnlocked;

    public void Complete() => _isCompleted = true;

    public void Unlock() => _isUnlocked = true;
}
