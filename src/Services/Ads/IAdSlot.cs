namespace Services;

/// <summary>The ads of one format.</summary>
public interface IAdSlot
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action<AdImpression>? RevenuePaid;
}

/// <summary>Ads that cover the game. Each one is loaded, shown once and closed.</summary>
public interface IFullScreenAdSlot : IAdSlot
{
    event Action? DisplayFailed;

    /// <summary>Raised before <see cref="Hidden"/>, when a rewarded ad has been watched for long enough.</summary>
    event Action? RewardEarned;

    event Action? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

/// <summary>An ad that shares the screen with the game and loads by itself once it is created.</summary>
public interface IInlineAdSlot : IAdSlot
{
    void Create(string unitId, AdPosition position);

    void SetBackground(string unitId, Color color);

    void Move(string unitId, AdPosition position);

    void SetAutoRefresh(string unitId, bool refresh);

    void Show(string unitId);

    void Hide(string unitId);
}
