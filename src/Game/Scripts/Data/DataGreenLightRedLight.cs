/*
 * Adds a play count to the inherited level record; setting it does not save.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class DataGreenLightRedLight : LevelRecord<DataGreenLightRedLight>
{
    [DataMember] private int _playCount;

    public static int PlayCount
    {
        get => Instance._playCount;
        set => Instance._playCount = value;
    }
}
