namespace Game;

/// <summary>The game's way to ads: every request is named by its placement.</summary>
public static class AdsHelper
{
    private const float BreakSeconds = 2;

    private static readonly CancelToken s_cancelToken = new();
    private static int s_breaks;

    /// <summary>True from the request for a break until its ad is called for.</summary>
    public static bool IsOnBreak => s_breaks > 0;

    public static void ShowBanner()
    {
        if (RemoteConfig.CONFIG.adsBannerEnable)
            PexaAdsSdk.ShowBanner();
    }

    public static void HideBanner() => PexaAdsSdk.HideBanner();

    public static bool IsInterstitialOKToShow() => PexaAdsSdk.CheckNeedShowInterstitial();

    /// <summary>Returns at once. The SDK decides whether an ad shows; if one does, it covers whatever the caller does next.</summary>
    public static void ShowInterstitial(AdsPlacement placement) => ShowInterstitial(placement.ToString());

    /// <inheritdoc cref="ShowInterstitial(AdsPlacement)"/>
    public static void ShowInterstitial(string text) =>
        PexaAdsSdk.ShowInterstitial(text.ToLowerInvariant(), LogHelper.MiniGameTitle, MiniGameStatic.Type);

    /// <summary>An interstitial in the middle of play, announced by a popup. Nothing happens unless an ad is due.</summary>
    public static void ShowInterstitialBreak(AdsPlacement placement) => RunBreak(placement).Forget();

    /// <summary>The callback is told whether the reward was earned, possibly after the asking panel is gone.</summary>
    public static void ShowRewarded(Action<bool>? onReward, AdsPlacement placement)
    {
        if (PexaAdsSdk.IsRewardedReady())
        {
            PexaAdsSdk.ShowRewarded(onReward, placement.ToString().ToLowerInvariant());
            return;
        }

        UINotificationText.Push("No ads available at the moment, try again later!");
        onReward?.Invoke(false);
    }

    private static async FrameTask RunBreak(AdsPlacement placement)
    {
        if (!IsInterstitialOKToShow())
            return;

        s_breaks++;
        try
        {
            if (RemoteConfig.CONFIG.adsBreakEnable && await PushBreakPopup() is { } popup)
            {
                await Wait.Seconds(BreakSeconds);
                popup.Close();
            }
        }
        finally
        {
            s_breaks--;
        }

        ShowInterstitial(placement);
    }

    /// <summary>Null when the stack refuses the popup or the scene changes under it. A later break cancels this one.</summary>
    private static async FrameTask<View?> PushBreakPopup()
    {
        s_cancelToken.Cancel();
        var token = s_cancelToken.Token;
        try
        {
            return await ViewHelper.PushAsync(FactoryPrefab.AdsBreakPopup, token);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            return null;
        }
    }
}
