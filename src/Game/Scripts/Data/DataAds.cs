/*
 * Keeps three saved switches as KyValue objects and hands them out through static properties, so
 * callers change the value inside and never replace the object.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>The saved ad switches. Only the debug menu changes them.</summary>
[DataContract]
public sealed class DataAds : DataBlock<DataAds>
{
    [DataMember] private KyValue<bool> _rewardEnabled = null!;
    [DataMember] private KyValue<bool> _interEnabled = null!;
    [DataMember] private KyValue<bool> _bannerEnabled = null!;

    public static KyValue<bool> RewardEnabled => Instance._rewardEnabled;

    public static KyValue<bool> InterEnabled => Instance._interEnabled;

    public static KyValue<bool> BannerEnabled => Instance._bannerEnabled;

    protected override void Init()
    {
        base.Init();
        // Only a missing switch is created, as on; one saved as false stays off.
        _rewardEnabled ??= new(true);
        _interEnabled ??= new(true);
        _bannerEnabled ??= new(true);
    }
}
