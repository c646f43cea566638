/*
 * Forwards questions about players, leaderboards and ranks to the living ServerLogger. Each
 * question subscribes the callback to the matching reply event and only then sends the request, so
 * the listener is in place before an answer can come. The call returns at once, and the answer
 * reaches the callback later through that event.
 */
using com.pexa.sdk.message;

namespace Pexa;

// Questions to the socket server. A callback gets null at once when there is no client;
// otherwise it stays subscribed, and hears every later reply of its kind too.
public static partial class PexaSdk
{
    /// <summary>
    /// Worked out afresh on each use: a question asked before InitOnStartup has finished, or
    /// without a living logger, finds null here.
    /// </summary>
    private static ServerLogger? Client => isInitialized && ServerLogger.Instance.IsAlive() ? ServerLogger.Instance : null;

    public static void UpdateUserInfo(params object[] keyValues) => Client?.UpdateProperty(keyValues);

    public static void GetMyUserInfo(string[]? keys, Action<SCUserInfo?> callback) => GetUserInfo(null, keys, callback);

    public static void GetUserInfo(string? userId, string[]? keys, Action<SCUserInfo?> callback)
    {
        if (Client is not { } client)
        {
            callback(null);
            return;
        }

        client.OnUserInfo += reply => callback(reply);
        client.GetUserInfo(userId, keys);
    }

    public static void GetTopRank(int boardId, int numRow, string[]? key, Action<SCLeaderBoard?> callback)
    {
        if (Client is not { } client)
        {
            callback(null);
            return;
        }

        client.OnLeaderBoard += reply => callback(reply);
        // The range starts at 0, so numRow = 10 sends from = 0 and to = 10.
        client.GetLeaderBoard(boardId, 0, numRow, key);
    }

    /// <summary>
    /// Sends above = 0 and below = 0, and shares the OnMyRank event with GetNearbyMyRank.
    /// </summary>
    public static void GetMyRank(int boardId, string[]? key, Action<SCMyRank?> callback) => GetNearbyMyRank(boardId, 0, 0, key, callback);

    public static void GetNearbyMyRank(int boardId, int numAbove, int numBelow, string[]? key, Action<SCMyRank?> callback)
    {
        if (Client is not { } client)
        {
            callback(null);
            return;
        }

        client.OnMyRank += reply => callback(reply);
        client.GetMyRank(boardId, numAbove, numBelow, key);
    }
}
