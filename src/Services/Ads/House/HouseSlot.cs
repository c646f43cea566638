/*
 * Posts each load to TaskLoop, where it sets LoadedUnitId and then raises either Loaded or
 * LoadFailed; derived slots read that id to decide whether they can show.
 */
namespace Services;

/// <summary>What all formats of house ad share: a load that takes a frame, and impressions worth nothing.</summary>
internal abstract class HouseSlot(AdFormat format) : IAdSlot
{
    private int _impressions;

    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action<AdImpression>? RevenuePaid;

    protected AdFormat Format => format;

    protected string? LoadedUnitId { get; set; }

    public void Load(string unitId) => TaskLoop.Post(() =>
    {
        // A failed load also drops the unit loaded before: after loading "a" and then an empty id,
        // "a" is no longer ready.
        LoadedUnitId = HouseAdsConfig.Loaded is null || string.IsNullOrEmpty(unitId) ? null : unitId;
        (LoadedUnitId is null ? LoadFailed : Loaded)?.Invoke();
    });

    /// <summary>
    /// The null check keeps a null id from matching when nothing is loaded.
    /// </summary>
    public bool IsReady(string unitId) => LoadedUnitId is not null && LoadedUnitId == unitId;

    public override string ToString() => $"{format}: {LoadedUnitId ?? "nothing"} loaded, {_impressions} shown";

    protected void CountImpression(string unitId)
    {
        _impressions++;
        RevenuePaid?.Invoke(new AdImpression(HouseAds.Network, unitId, Placement: null, Revenue: 0));
    }
}
