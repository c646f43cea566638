using System.Runtime.Serialization;

namespace Game;

/// <summary>What the rating prompt remembers.</summary>
[DataContract]
public sealed class DataMaster : DataBlock<DataMaster>
{
    [DataMember] private bool _ratingDone;
    [DataMember] private int _ratingShowCount;

    /// <summary>The player answered the prompt, with either button.</summary>
    public static bool ratingDone
    {
        get => Instance._ratingDone;
        set => Instance._ratingDone = value;
    }

    public static int ratingShowCount
    {
        get => Instance._ratingShowCount;
        set => Instance._ratingShowCount = value;
    }
}
