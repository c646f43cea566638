/*
 * Ties message types to socket event names. EventIO puts a name from Events on a class, and
 * SocketConnection reads it by reflection, both to name an outgoing message and to bind a handler
 * to an incoming one.
 */
namespace com.pexa.sdk.message;

/// <summary>Names the socket event that carries a message.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventIO(string name) : Attribute
{
    public string Name { get; } = name;
}

public static class Events
{
    public const string INIT_SESSION = "init_session";
    /// <summary>
    /// No message class carries this name; ServerLogger.Log passes it to Send directly.
    /// </summary>
    public const string LOG = "log";
    public const string GAME_SESSION = "game_session";
    public const string UPDATE_PROPERTY = "update_property";
    public const string LEADER_BOARD = "leader_board";
    public const string MY_RANK = "my_rank";
    public const string FETCH_RANK = "fetch_rank";
    public const string RANK_NOTIFY = "rank_notify";
    public const string UPDATE_RANK = "update_rank";
    public const string RANGE_BOARD = "range_board";
    public const string USER_INFO = "user_info";
}
