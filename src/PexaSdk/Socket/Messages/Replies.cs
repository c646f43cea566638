/*
 * Holds the shapes of the server's messages, which SocketConnection.ReadMessage fills from an
 * event's first argument. A public ServerLogger method with one of these as its only parameter is
 * bound to the event that the type's EventIO names. JSON names match without regard to case, and a
 * member absent from the JSON keeps its default, null or 0.
 */
namespace com.pexa.sdk.message;

// From server to client. Field names are the JSON members.

[EventIO(Events.INIT_SESSION)]
public sealed record SCInitSession
{
    /// <summary>
    /// Stored in RemotePref and sent back with the next CSInitSession.
    /// </summary>
    public string? accessToken;
    public UserInfo? userInfo;
}

[EventIO(Events.GAME_SESSION)]
public sealed record SCGameSession
{
    /// <summary>
    /// Kept by ServerLogger, which puts it in later CSGameSession reports.
    /// </summary>
    public string? id;
}

[EventIO(Events.LEADER_BOARD)]
public sealed record SCLeaderBoard
{
    public List<UserInfo>? userInfos;
    public int leaderBoardId;
}

[EventIO(Events.MY_RANK)]
public sealed record SCMyRank
{
    public List<UserInfo>? userInfos;
    public int leaderBoardId;
}

[EventIO(Events.RANGE_BOARD)]
public sealed record SCRangeBoard
{
    public List<UserInfo>? userInfos;
    public int leaderBoardId;
    public int offset;
    public int count;
}

[EventIO(Events.RANK_NOTIFY)]
public sealed record SCRankNotify
{
    public long rankBelowFrom;
    public long rankBelowTo;
    public UserInfo? below;
    public UserInfo? above;
    public long rankAboveFrom;
    public long rankAboveTo;
    public int leaderBoardId;
}

[EventIO(Events.UPDATE_RANK)]
public sealed record SCUpdateRank
{
    public string? id;
    public long rank;
    public long total;
    public int leaderBoardId;
}

[EventIO(Events.USER_INFO)]
public sealed record SCUserInfo
{
    public UserInfo? userInfo;
    public string? userId;
}
