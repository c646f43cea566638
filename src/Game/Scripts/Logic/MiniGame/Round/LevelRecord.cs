using System.Runtime.Serialization;

namespace Game;

/// <summary>The saved record of a minigame that is played level after level.</summary>
[DataContract]
public abstract class LevelRecord<T> : DataBlock<T> where T : LevelRecord<T>, new()
{
    [DataMember] internal int _levelIndex;

    /// <summary>The level to play next, counted from 0. It has no upper bound; a negative saved value counts as 0.</summary>
    public static int LevelIndex
    {
        get => Math.Max(0, Instance._levelIndex);
        set => Instance._levelIndex = value;
    }

    /// <summary>Moves on to the next level and saves.</summary>
    public static void Advance()
    {
        LevelIndex++;
        Save();
    }
}
