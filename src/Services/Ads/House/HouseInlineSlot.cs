/*
 * Keeps at most one placed ad in step with the slot's settings and loaded unit. A finished load, a
 * changed setting or the refresh timer leads to Rebuild, which replaces the whole ad and counts a
 * new impression.
 */
namespace Services;

/// <summary>A banner or rectangle. A show that comes before the load takes effect when the load ends.</summary>
internal sealed class HouseInlineSlot : HouseSlot, IInlineAdSlot
{
    private const float RefreshSeconds = 20;

    private readonly HouseAds _ads;
    private AdPosition _position;
    private Color _background;
    private bool _isWanted;
    private bool _refreshes = true;
    private GameObject? _shown;

    public HouseInlineSlot(HouseAds ads, AdFormat format) : base(format)
    {
        _ads = ads;
        Loaded += Rebuild;
    }

    public void Create(string unitId, AdPosition position)
    {
        // Set without Change, so an ad already shown stays where it is until the load ends and
        // rebuilds it.
        _position = position;
        Load(unitId);
    }

    public void SetBackground(string unitId, Color color) => Change(ref _background, color);

    public void Move(string unitId, AdPosition position) => Change(ref _position, position);

    public void SetAutoRefresh(string unitId, bool refresh) => _refreshes = refresh;

    public void Show(string unitId) => Change(ref _isWanted, true);

    public void Hide(string unitId) => Change(ref _isWanted, false);

    private void Change<T>(ref T setting, T value) where T : struct
    {
        // Without this a repeated Show would replace the ad and count another impression.
        if (setting.Equals(value)) return;

        setting = value;
        Rebuild();
    }

    private void Rebuild()
    {
        if (_shown.IsAlive()) _shown.Destroy();
        _shown = null;
        if (!_isWanted || LoadedUnitId is not { } unitId) return;

        _shown = _ads.Place(Format, _position, _background);
        ScheduleRefresh(_shown);
        CountImpression(unitId);
    }

    /// <summary>
    /// The timer goes on while refreshing is off, leaving the ad alone, so switching it on again
    /// takes effect at the next tick, at most 20 seconds later.
    /// </summary>
    private void ScheduleRefresh(GameObject ad) => Tween.After(RefreshSeconds, () =>
    {
        if (_refreshes) Rebuild();
        else ScheduleRefresh(ad);
    }).InRealTime().TiedTo(ad);
}
