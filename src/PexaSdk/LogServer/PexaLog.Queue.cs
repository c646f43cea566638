using Pexa;

// What callers send, and the queue in which it waits while there is no session or no answer.
public sealed partial class PexaLog
{
    public const int MAX_LOG_RETRIES = 5;
    public const int LOG_RETRY_TIME = 5;

    public readonly List<UrlEntry> pendingRequests = [];

    /// <summary>True while a queued request is in flight: they go one at a time.</summary>
    public bool processPending;

    /// <param name="eventName">The last segment of the request's path.</param>
    /// <param name="keyValues">Name, value, name, value, ... A repeated name keeps its first place and its last value.</param>
    public static void Log(string eventName, params object?[]? keyValues)
    {
        if (Instance is { disableLog: false } client)
        {
            client.Send($"{client.PathOf("log")}/{Escape(eventName)}", keyValues, obeysSwitchOff: true);
        }
    }

    public static void SetProperties(params object?[]? keyValues)
    {
        if (Instance is { disableLog: false } client) client.Send(client.PathOf("set"), keyValues, obeysSwitchOff: false);
    }

    /// <summary>Asks at once or not at all. <paramref name="done"/> gets null when the server does not answer.</summary>
    public static void GetProperties<T>(Action<GetPropertiesResponse<T>?>? done, params string[]? keys)
    {
        if (Instance is not { sessionId: not null } client)
        {
            done?.Invoke(new GetPropertiesResponse<T> { status = 1, message = "Session null. Call Start first" });
        }
        else if (keys is not { Length: > 0 })
        {
            client.Trace("Empty keys. Ignore request!");
        }
        else
        {
            client.Request<GetPropertiesResponse<T>>(client.PathOf("get"), ["keys", keys], reply => done?.Invoke(reply));
        }
    }

    private void Send(string path, object?[]? keyValues, bool obeysSwitchOff)
    {
        var url = BuildUrl(baseUrl, path, keyValues);
        if (sessionId is null)
        {
            Trace("add queue: ", url);
            pendingRequests.Add(new UrlEntry(url, 0));
            return;
        }

        Request<Response>(url, reply =>
        {
            if (reply is null)
            {
                pendingRequests.Add(new UrlEntry(url, 1));
                ProcessPending();
            }
            else if (obeysSwitchOff && reply.status == SessionStartResponse.STATUS_DISABLE_LOG)
            {
                Disable();
            }
        });
    }

    private void ProcessPending()
    {
        if (processPending || disableLog) return;

        Trace("queue: ", pendingRequests.Count);
        if (pendingRequests is [var entry, ..])
        {
            pendingRequests.RemoveAt(0);
            processPending = true;
            Request<Response>(entry.url, reply => OnPendingReply(entry, reply));
        }
    }

    private void OnPendingReply(UrlEntry entry, Response? reply)
    {
        processPending = false;
        if (reply is null)
        {
            if (++entry.retryCount <= MAX_LOG_RETRIES)
            {
                pendingRequests.Insert(0, entry);
                DelayCall(LOG_RETRY_TIME, ProcessPending).Forget();
                return;
            }

            Trace("discard log: ", entry.url);
        }

        ProcessPending();
    }
}
