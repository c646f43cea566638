/*
 * Keeps the player's session with the socket server. OnWake publishes the instance and OnStart
 * counts the launch; each connection or reconnection then sends the stored token, launch count and
 * device ID. The session reply is saved in RemotePref for later use, and a game session reply sets
 * sessionId and sends the listed events. Changes of focus and pause report the session's time and
 * actions.
 */
using com.pexa.sdk.message;
using Pexa.Core.Pref;

namespace Pexa;

/// <summary>The client of the publisher's socket server. Nothing starts it: a scene that wants it carries it.</summary>
public sealed partial class ServerLogger : SocketConnection, ILogger
{
    /// <summary>
    /// Not cleared when the object is destroyed, so readers test it with IsAlive first.
    /// </summary>
    public static ServerLogger? Instance;

    public List<int> sessionActions = [];
    public float sessionTime;
    public string? sessionId;
    public int appVersion;
    public int appId;

    /// <summary>The user properties to ask for with the session.</summary>
    public string[]? userProperties;

    /// <summary>Events to send whenever the server has confirmed a game session.</summary>
    public List<EventCache> listEventLogOffline = [];

    /// <summary>
    /// Works only on an instance that has already woken; otherwise it just logs. CSInitSession
    /// reads both values when it is built, so they must be set before then.
    /// </summary>
    public static void Init()
    {
        Engine.Log.Info("Init ServerLogger");
        if (Instance.IsAlive())
        {
            Instance.appId = -1;
            Instance.appVersion = GetAppVersion();
        }
    }

    public static int GetAppVersion() => AppUtils.GetAppVersionUncached();

    public void AddGameSession(params int[] actions) => sessionActions.AddRange(actions);

    public void OnInitSession(SCInitSession sc)
    {
        RemotePref.Instance.AccessToken = sc.accessToken;
        RemotePref.Instance.UserInfo = sc.userInfo;
        RemotePref.Instance.Save();

        // The access token is a secret, and logs get passed around.
        Engine.Log.Info("OnInitSession: " + Wire.ToJson(new { sc.userInfo }));
    }

    public void OnGameSession(SCGameSession sc)
    {
        Engine.Log.Info("ServerLogger: OnGameSession, sessionId=" + sc.id);
        sessionId = sc.id;
        // Log skips an entry whose parameters are empty or odd in number.
        listEventLogOffline.ForEach(cached => Log(cached.eventName, cached.parameters));
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        RemotePref.Instance.LaunchCount++;
        RemotePref.Instance.Save();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        sessionTime += Clock.Delta;
    }

    /// <summary>
    /// The argument is ignored: gaining focus and losing it both send a report.
    /// </summary>
    protected override void OnFocus(bool focused) => SendGameSession();

    protected override void OnPause(bool paused) => SendGameSession();

    protected override void OnServerConnect(SocketManager socket, SocketPacket packet, object?[] args)
    {
        // The base call comes first, so that IsConnected is already true when the session is sent.
        base.OnServerConnect(socket, packet, args);
        SendInitSession();
    }

    /// <summary>
    /// A connection reaches either this hook or OnServerConnect, not both, so each must send the
    /// session itself.
    /// </summary>
    protected override void OnReconnect(SocketManager socket, SocketPacket packet, object?[] args)
    {
        base.OnReconnect(socket, packet, args);
        SendInitSession();
    }

    /// <summary>
    /// The message is built inside the callback, so it holds the token, version and properties as
    /// they are when the device ID arrives, not when it was asked for.
    /// </summary>
    private void SendInitSession() => Providers.Attribution.GetDeviceId(deviceId => Send(new CSInitSession
    {
        accessToken = RemotePref.Instance.AccessToken,
        platform = AppUtils.Platform,
        version = appVersion,
        advertId = deviceId,
        remoteConfigId = RemotePref.Instance.RemoteConfigId,
        launchCount = RemotePref.Instance.LaunchCount,
        appId = appId,
        properties = userProperties,
    }));

    /// <summary>
    /// Until the server confirms a game session, sessionId normally goes out as null.
    /// </summary>
    private void SendGameSession() => Send(new CSGameSession
    {
        sessionTime = sessionTime,
        launchCount = RemotePref.Instance.LaunchCount,
        sessionId = sessionId,
        actions = sessionActions,
    });
}

/// <summary>
/// The parameters are a flat name, value list, as Log takes it.
/// </summary>
public sealed record EventCache(string eventName, object?[] parameters);
