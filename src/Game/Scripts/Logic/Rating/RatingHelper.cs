namespace Game;

/// <summary>Decides when the rating prompt opens: at most twice per installation, and never once it has been answered.</summary>
public static class RatingHelper
{
    private const int MaxShowings = 2;

    private static readonly CancelToken s_cancelToken = new();

    public static bool CanShow() => RemoteConfig.CONFIG.ratingEnabled && !DataMaster.ratingDone && DataMaster.ratingShowCount < MaxShowings;

    public static void Show()
    {
        if (!CanShow())
            return;

        DataMaster.ratingShowCount++;
        s_cancelToken.Cancel();
        ViewHelper.PushAsync(FactoryPrefab.RatingView, s_cancelToken.Token).Forget();
    }
}
