namespace KyFramework.AppStore;

/// <summary>Asks the player for a rating: in the store's in-app flow where there is one, otherwise on the app's store page.</summary>
public static class AppStore
{
    private static readonly CancelToken s_cts = new();
    private static IReviewService? s_reviewManager;
    private static IReviewInfo? s_playReviewInfo;

    /// <summary>The store's web address. While it is empty there is no page to open.</summary>
    public static string StoreUrl { get; set; } = "";

    /// <summary>Set by a platform that has an in-app review; called at the first request.</summary>
    public static Func<IReviewService>? CreateReviewService { get; set; }

    /// <summary>Fetches the review information ahead of time, so that <see cref="Review"/> need not wait for it.</summary>
    public static void Init()
    {
        s_cts.Cancel();
        InitAndroidReview().Forget();
    }

    public static void Review()
    {
        s_cts.Cancel();
        LaunchAndroidReview().Forget();
    }

    public static void OpenStore()
    {
        if (StoreUrl.Length > 0)
            App.OpenUrl($"{StoreUrl.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(App.Identifier)}");
    }

    public static async FrameTask LaunchAndroidReview()
    {
        if (s_playReviewInfo is null)
            await InitAndroidReview();

        if (s_playReviewInfo is null)
        {
            OpenStore();
            return;
        }

        bool wasShown = await Wait.For(s_playReviewInfo.LaunchReviewFlow(), s_cts.Token);
        s_playReviewInfo = null;
        if (!wasShown)
            OpenStore();
    }

    private static async FrameTask InitAndroidReview()
    {
        s_reviewManager ??= CreateReviewService?.Invoke();
        if (s_reviewManager != null)
            s_playReviewInfo = await Wait.For(s_reviewManager.RequestReviewFlow(), s_cts.Token);
    }
}
