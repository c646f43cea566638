/*
 * Keeps one logging session with the server and decides when events may go out. Init spawns the
 * component, OnWake loads its identity and checks the address, and SessionStart asks for a
 * session. OnSessionReply then stores the session, follows a redirect, switches logging off or
 * tries again later. Until sessionId is set, Send queues events; once disableLog is set, sending
 * and retries stop.
 */
using Pexa;

/// <summary>The client of the publisher's log server: one session a run, one GET an event.</summary>
public sealed partial class PexaLog : Component
{
    public const string CLIENT_ID = "PexaSdk.Log.clientId";
    public const int SESSION_START_RETRY_TIME = 30;
    public const string CHARS = "abcdefghijklmnopqrstuvwxyz0123456789";
    public const int CLIENT_ID_LENGTH = 24;

    private const int MaxRedirectsInARow = 5;

    /// <summary>With this app token, the client tells the log of everything it does.</summary>
    private const string ExampleToken = "vokq";

    public static PexaLog? Instance;

    /// <summary>
    /// Copied from ServerUrl when the object is constructed, so ServerUrl must be set before Init;
    /// a later change does not reach this client.
    /// </summary>
    public string baseUrl = ServerUrl.TrimEnd('/');
    public string? sessionId;
    public string clientId = "";
    public string appToken = ExampleToken;
    public int appVersion = 1;
    public int platform;
    public bool autoStart = true;

    /// <summary>Once set, nothing more is sent or queued in this run.</summary>
    public bool disableLog;

    private int _redirectsInARow;

    /// <summary>The base address that a new client starts with. While it is empty the client stays off.</summary>
    public static string ServerUrl { get; set; } = "";

    public static void Init() => GameObject.Spawn("PexaLog").Add(new PexaLog());

    public static int GetAppVersion() => AppUtils.GetAppVersionUncached();

    protected override void OnWake()
    {
        Instance = this;
        GameObject.KeepAcrossScenes();
        platform = AppUtils.Platform;
        // An empty stored id counts as missing. A new one is saved at once, so later runs reuse
        // it.
        clientId = Preferences.GetString(CLIENT_ID, "") is { Length: > 0 } stored ? stored : NewClientId();
        appToken = PexaConfig.CONFIG.appToken;
        appVersion = GetAppVersion();

        // Must come before SessionStart, which checks the flag. An empty address also switches the
        // client off, but without the error, since running with no server is allowed.
        disableLog = !Web.IsPrivateAddress(baseUrl);
        if (disableLog && baseUrl.Length > 0) Engine.Log.Error($"The log server's address must be HTTPS, or HTTP on loopback: {baseUrl}");

        if (autoStart) SessionStart();
    }

    private static string NewClientId()
    {
        var id = string.Concat(Enumerable.Range(0, CLIENT_ID_LENGTH).Select(_ => CHARS[Rng.Effects.Range(0, CHARS.Length)]));
        Preferences.SetString(CLIENT_ID, id);
        return id;
    }

    private void SessionStart()
    {
        // Checked here because a delayed retry may arrive after the state has changed.
        if (sessionId is null && !disableLog)
        {
            Request<SessionStartResponse>(PathOf("session_start"), ["version", appVersion, "platform", platform], OnSessionReply);
        }
    }

    private void OnSessionReply(SessionStartResponse? reply)
    {
        switch (reply?.status)
        {
            case SessionStartResponse.STATUS_OK:
                // Set before the queue is drained. From here Send goes straight to the server, so
                // a new event can overtake older ones still queued.
                sessionId = reply.sessionId;
                Trace("sessionId: ", sessionId);
                ProcessPending();
                break;

            // A redirect that fails either test falls through to default. Five in a row are
            // followed at once; a sixth waits 30 seconds, then asks the last address again.
            case SessionStartResponse.STATUS_REDIRECT when _redirectsInARow < MaxRedirectsInARow && Web.IsPrivateAddress(reply.baseUrl):
                _redirectsInARow++;
                baseUrl = reply.baseUrl.TrimEnd('/');
                SessionStart();
                break;

            case SessionStartResponse.STATUS_DISABLE_LOG:
                Disable();
                break;

            default:
                // No reply, an unreadable one and an unknown status all end here, and the redirect
                // count starts afresh for the next attempt.
                _redirectsInARow = 0;
                DelayCall(SESSION_START_RETRY_TIME, SessionStart).Forget();
                break;
        }
    }

    private void Disable()
    {
        // Several requests can be in flight and each may bring the switch-off, so the guard logs
        // it once.
        if (!disableLog)
        {
            disableLog = true;
            Engine.Log.Info("Pexa log disabled");
        }
    }

    private void Trace(string label, object? detail = null)
    {
        if (appToken == ExampleToken) Engine.Log.Info(label + detail);
    }
}
