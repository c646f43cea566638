/*
 * Sends requests for boards, ranks and user records, and passes the replies on to subscribers. A
 * request goes out through Send and nothing waits for it. When a reply arrives, SocketConnection
 * calls the Receive method whose parameter has that reply's type, and Announce raises the matching
 * event. Nothing here ties a reply to its request, so subscribers hear replies to other callers'
 * questions too.
 */
using System.Runtime.CompilerServices;
using com.pexa.sdk.message;

namespace Pexa;

// Leaderboards and user records: each reply arrives later, as an event.
public sealed partial class ServerLogger
{
    public event Action<SCLeaderBoard>? OnLeaderBoard;

    public event Action<SCMyRank>? OnMyRank;

    public event Action<SCRangeBoard>? OnRangeBoard;

    public event Action<SCRankNotify>? OnRankNotify;

    public event Action<SCUpdateRank>? OnUpdateRank;

    public event Action<SCUserInfo>? OnUserInfo;

    public void GetLeaderBoard(int leaderBoardId, int from, int to, string[]? properties) =>
        Send(new CSLeaderBoard { leaderBoardId = leaderBoardId, from = from, to = to, properties = properties });

    public void GetMyRank(int leaderBoardId, int above, int below, string[]? properties) =>
        Send(new CSMyRank { leaderBoardId = leaderBoardId, above = above, below = below, properties = properties });

    public void FetchRank(int leaderBoardId, string? userId) => Send(new CSFetchRank { leaderBoardId = leaderBoardId, userId = userId });

    public void GetRangeBoard(
        int leaderBoardId,
        double startScore,
        bool startScoreInclusive,
        double endScore,
        bool endScoreInclusive,
        int offset,
        int count,
        string[]? properties) => Send(new CSRangeBoard
        {
            leaderBoardId = leaderBoardId,
            startScore = startScore,
            startScoreInclusive = startScoreInclusive,
            endScore = endScore,
            endScoreInclusive = endScoreInclusive,
            offset = offset,
            count = count,
            properties = properties,
        });

    public void GetUserInfo(string? userId, string[]? properties) => Send(new CSUserInfo { userId = userId, properties = properties });

    /// <summary>
    /// Register finds this method and its siblings by shape: public, with a single parameter whose
    /// type has an EventIO. Making one private or adding a parameter would silently end its
    /// binding.
    /// </summary>
    public void ReceiveLeaderBoard(SCLeaderBoard sc) => Announce(OnLeaderBoard, sc);

    public void ReceiveMyRank(SCMyRank sc) => Announce(OnMyRank, sc);

    public void ReceiveRankNotify(SCRankNotify sc) => Announce(OnRankNotify, sc);

    public void ReceiveUpdateRank(SCUpdateRank sc) => Announce(OnUpdateRank, sc);

    public void ReceiveRangeBoard(SCRangeBoard sc) => Announce(OnRangeBoard, sc);

    public void ReceiveUserInfo(SCUserInfo sc) => Announce(OnUserInfo, sc);

    /// <summary>
    /// The compiler fills in handler with the caller's name, so a reply through ReceiveMyRank is
    /// logged as "ReceiveMyRank: {...}".
    /// </summary>
    private static void Announce<T>(Action<T>? listeners, T reply, [CallerMemberName] string handler = "")
    {
        // Subscribers run before the log line; one that throws stops both the later subscribers
        // and the logging.
        listeners?.Invoke(reply);
        // Engine is spelled out because plain Log means this class's own method.
        Engine.Log.Info($"{handler}: {Wire.ToJson(reply)}");
    }
}
