namespace KyFramework.AppStore;

/// <summary>A store's in-app review service. A desktop has none.</summary>
public interface IReviewService
{
    /// <summary>Gives none when the service answers with an error.</summary>
    Task<IReviewInfo?> RequestReviewFlow();
}

/// <summary>Leave to show the review flow once.</summary>
public interface IReviewInfo
{
    /// <summary>Ends with the flow; false when it reported an error. Whether the player rated is never told.</summary>
    Task<bool> LaunchReviewFlow();
}
