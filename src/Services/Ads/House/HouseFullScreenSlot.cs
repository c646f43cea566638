/*
 * Runs full-screen ads from load to closing: Show spends the loaded unit, places a screen and
 * counts the impression, and the screen reports back through OnClosed. The slots of one HouseAds
 * share its Showing, so an ad in one blocks the others.
 */
namespace Services;

internal sealed class HouseFullScreenSlot(HouseAds ads, AdFormat format) : HouseSlot(format), IFullScreenAdSlot
{
    public event Action? DisplayFailed;

    public event Action? RewardEarned;

    public event Action? Hidden;

    public void Show(string unitId)
    {
        if (!IsReady(unitId) || ads.Showing.IsAlive())
        {
            DisplayFailed?.Invoke();
            return;
        }

        LoadedUnitId = null;
        ads.Showing = ads.Place(Format).Require<HouseAdScreen>();
        ads.Showing.Construct(isRewarded: Format == AdFormat.Rewarded, OnClosed);
        CountImpression(unitId);
    }

    private void OnClosed(bool isRewardEarned)
    {
        // Cleared before the events, so that a handler can already show another loaded ad.
        ads.Showing = null;
        if (isRewardEarned) RewardEarned?.Invoke();
        Hidden?.Invoke();
    }
}
