/*
 * Holds the messages that ServerLogger fills and SocketConnection.Send emits under the event name
 * on their type. JsonEncoder writes them through Wire, whose IncludeFields option is what brings
 * public fields into the JSON.
 */
namespace com.pexa.sdk.message;

// From client to server. Field names are the JSON members.

[EventIO(Events.INIT_SESSION)]
public sealed record CSInitSession
{
    public string? accessToken;
    public int platform;
    public int version;
    /// <summary>
    /// A display name rather than a time zone ID, so its text can depend on the system.
    /// </summary>
    public string timeZone = TimeZoneInfo.Local.StandardName;
    public string? advertId;
    public int remoteConfigId;
    public int launchCount;
    public string packageName = App.Identifier;
    public int appId;
    public string[]? properties;
}

[EventIO(Events.GAME_SESSION)]
public sealed record CSGameSession
{
    /// <summary>
    /// A running total, not the time since the last report.
    /// </summary>
    public float sessionTime;
    public int launchCount;
    public string? sessionId;
    /// <summary>
    /// ServerLogger hands over its own list, not a copy, so a change made before encoding would
    /// show here.
    /// </summary>
    public List<int>? actions;
}

[EventIO(Events.UPDATE_PROPERTY)]
public sealed record CSUpdateProperty
{
    /// <summary>
    /// Values travel as text in the invariant culture: 1.5 becomes "1.5" on a device that writes
    /// decimals with a comma too.
    /// </summary>
    public Dictionary<string, string> keyValues = [];
    public string[]? properties;
}

[EventIO(Events.LEADER_BOARD)]
public sealed record CSLeaderBoard
{
    public int leaderBoardId;
    public int from;
    public int to;
    public string[]? properties;
}

[EventIO(Events.MY_RANK)]
public sealed record CSMyRank
{
    public int leaderBoardId;
    public int above;
    public int below;
    public string[]? properties;
}

[EventIO(Events.FETCH_RANK)]
public sealed record CSFetchRank
{
    public int leaderBoardId;
    public string? userId;
}

[EventIO(Events.RANGE_BOARD)]
public sealed record CSRangeBoard
{
    public int leaderBoardId;
    public double startScore;
    public bool startScoreInclusive;
    public double endScore;
    public bool endScoreInclusive;
    public int offset;
    public int count;
    public string[]? properties;
}

[EventIO(Events.USER_INFO)]
public sealed record CSUserInfo
{
    public string? userId;
    public string[]? properties;
}
