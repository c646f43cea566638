/*
 * Keeps the two volumes and the vibration switch as KyValue objects, which callers read and change
 * through static properties.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>The player's settings. <see cref="GameInit"/> passes every change on to the services.</summary>
[DataContract]
public sealed class DataSettings : DataBlock<DataSettings>
{
    [DataMember] private KyValue<float> _soundVolume = null!;
    [DataMember] private KyValue<float> _musicVolume = null!;
    [DataMember] private KyValue<bool> _vibration = null!;

    public static KyValue<float> soundVolume => Instance._soundVolume;

    public static KyValue<float> musicVolume => Instance._musicVolume;

    public static KyValue<bool> vibration => Instance._vibration;

    protected override void Init()
    {
        base.Init();
        // The test is for a missing object, not a zero value, so a volume saved as 0 stays 0.
        _soundVolume ??= new(1);
        _musicVolume ??= new(1);
        _vibration ??= new(true);
    }
}
