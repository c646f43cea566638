/*
 * Tests the log client against loopback servers that record each request target and answer with a
 * chosen reply. A client first starts a session and then sends events; events logged earlier wait
 * in pendingRequests, and a failed direct send joins them. Server callbacks and the game's frames
 * progress independently, so tests wait with Await for a visible state before going on. Reply
 * status 0 accepts, 1 redirects to another base address and 2 switches logging off.
 */
using System.Globalization;
using static Harness.LoopbackServer;

namespace Pexa.Tests;

public class LogServerTests
{
    private static readonly string Session = Ok("""{"status":0,"sessionId":"s1"}""");
    private static readonly string Done = Ok("""{"status":0}""");
    private static readonly string SwitchOff = Ok("""{"status":2}""");

    private static PexaLog Client => PexaLog.Instance!;

    [Fact]
    public void ValuesTravelTypedEscapedAndInTheInvariantCulture() => Isolated.Run(() =>
    {
        // A comma as decimal separator and a tilde as minus sign would show up in the targets as
        // 2,5 or ~3 if any number were formatted in the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        using var server = WithSession(_ => Done);
        var sdk = new Sdk { LogServer = server.Url + "/log/v1", Config = { appToken = "a/b" } }.Start();
        // With the session open, events are sent directly; the waits between them fix the order in
        // which the server sees them.
        sdk.Await(() => Client.sessionId == "s1");

        // Key "i" is passed twice: the later value -3 wins but keeps the first position. Names and
        // values are escaped one by one, so the semicolon inside "c;" becomes %3B while the
        // separator between items stays plain.
        PexaLog.Log(
            "x/y?z", "i", 1, "f", 2.5f, "b", true, "l", 4L, "d", 0.25, "t", "a&b é", "i", -3,
            "I", new[] { 1, 2 }, "F", new[] { 0.5f }, "B", new[] { true, false }, "L", new[] { 7L }, "D", new List<double> { 1.5 },
            "S", new[] { "a b", "c;" });
        sdk.Await(() => server.Requests.Length == 2);
        // Enum values travel as their bare name, like strings, and countPlay is expected as 0 and
        // not as the 9 given here.
        PexaSdk.LogEvent("enter_minigame", "countPlay", 9, "day", DayOfWeek.Friday);
        sdk.Await(() => server.Requests.Length == 3);

        string id = Client.clientId;
        Assert.Equal(
            [
                $"/log/v1/session_start/a%2Fb/{id}?version=_i7&platform=_i4",
                $"/log/v1/log/a%2Fb/{id}/x%2Fy%3Fz?i=_i-3&f=_f2.5&b=_bTrue&l=_l4&d=_d0.25&t=a%26b%20%C3%A9"
                + "&I=_I1;2&F=_F0.5&B=_BTrue;False&L=_L7&D=_D1.5&S=_Sa%20b;c%3B",
                $"/log/v1/log/a%2Fb/{id}/log_evt?countPlay=_i0&day=Friday&eventName=enter_minigame",
            ],
            server.Requests);
    });

    [Fact]
    public void TheQueueDrainsInOrderAndDropsAnEntryAfterSixAttempts() => Isolated.Run(() =>
    {
        // Holds back every reply, including that of the session, until all four events are in the
        // queue; otherwise the first could be sent before the rest are logged.
        using var queued = new ManualResetEventSlim();
        using var server = new LoopbackServer(target =>
        {
            queued.Wait();
            return IsSession(target) ? Session : target.EndsWith("/bad") ? Failure : Done;
        });
        var sdk = new Sdk { LogServer = server.Url }.Start();
        foreach (string name in (string[])["a", "bad", "b", "c"]) PexaLog.Log(name);
        queued.Set();

        for (int attempt = 1; attempt <= 5; attempt++)
        {
            // "a" has left the queue by now, so index 0 is "bad", whose retryCount grows by one
            // with each failure.
            sdk.Await(() => Client.pendingRequests[0].retryCount == attempt);
            // Nothing is retried after 4.9 seconds, but within a further 0.2 it is, which pins the
            // pause at about 5 seconds.
            sdk.Run.Seconds(4.9f);
            Assert.False(Client.processPending);
            sdk.Run.Until(() => Client.processPending, seconds: 0.2f);
        }

        sdk.Await(() => Client.pendingRequests.Count == 0 && !Client.processPending);
        // "bad" is sent once plus five retries and then dropped; "b" and "c" had to wait behind
        // it.
        Assert.Equal(["a", .. Enumerable.Repeat("bad", 6), "b", "c"], EventNames(server));
    });

    [Fact]
    public void AFailedDirectSendIsTriedAgainThroughTheQueue() => Isolated.Run(() =>
    {
        int calls = 0;
        // Only the first request after the session start fails.
        using var server = WithSession(_ => calls++ == 0 ? Failure : Done);
        var sdk = StartSession(server);

        PexaLog.Log("a");
        // Three requests are the session start, the failed send and its retry.
        sdk.Await(() => server.Requests.Length == 3 && !Client.processPending);

        Assert.Equal(["a", "a"], EventNames(server));
        Assert.Empty(Client.pendingRequests);
    });

    [Fact]
    public void ARedirectMovesTheSessionButNotWhatWasQueuedBefore() => Isolated.Run(() =>
    {
        using var queued = new ManualResetEventSlim();
        using var second = WithSession(_ => Done);
        // The wait has no time limit and so returns true; it is there only to delay the reply
        // until "before" is queued.
        using var first = new LoopbackServer(target => queued.Wait(Timeout.Infinite) && IsSession(target) ? Redirect(second.Url) : Done);
        var sdk = new Sdk { LogServer = first.Url }.Start();

        PexaLog.Log("before");
        queued.Set();
        sdk.Await(() => Client.sessionId is not null);
        PexaLog.Log("after");
        // Four requests: a session start on each server and one event on each.
        sdk.Await(() => first.Requests.Length + second.Requests.Length == 4);

        // An event queued before the redirect keeps the address it was queued with.
        Assert.Equal(["before"], EventNames(first));
        Assert.Equal(["after"], EventNames(second));
    });

    [Theory]
    [InlineData("http://example.invalid/log", 1)]
    [InlineData("", 1)]
    [InlineData("itself", 6)]
    public void AnUnsafeOrEndlessRedirectIsAFailedAttempt(string address, int requestsPerAttempt) => Isolated.Run(() =>
    {
        // The server's own address is known only after it is built, so the reply reads this
        // variable anew for each request.
        string target = address;
        using var server = new LoopbackServer(_ => Redirect(target));
        if (address == "itself") target = server.Url;
        var sdk = new Sdk { LogServer = server.Url }.Start();

        // A refused address costs one request per attempt. A server that redirects to itself is
        // asked six times, the first request and five redirects, before the attempt is given up.
        sdk.Await(() => server.Requests.Length == requestsPerAttempt);
        sdk.Await(() => server.Requests.Length > requestsPerAttempt, frameSeconds: 0.1f);
        // The second attempt starts no sooner than 30 seconds into the run.
        Assert.True(Clock.Time >= 30);

        sdk.Await(() => server.Requests.Length == 2 * requestsPerAttempt);
        // A failed redirect must leave the base address as it was, or later attempts would go
        // elsewhere.
        Assert.Equal(server.Url, Client.baseUrl);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheServerCanSwitchLoggingOff(bool atSessionStart) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(target => IsSession(target) && !atSessionStart ? Session : SwitchOff);
        var sdk = new Sdk { LogServer = server.Url, Config = { appToken = "vokq" } }.Start();
        // Depending on the case, either a session is opened or logging is already off; waiting for
        // just one of them would hang the other.
        sdk.Await(() => Client.sessionId is not null || Client.disableLog);
        PexaLog.Log("first");
        sdk.Await(() => Client.disableLog);

        PexaLog.Log("second");
        sdk.Run.Seconds(60);

        Assert.Single(sdk.Lines, "Pexa log disabled");
        Assert.DoesNotContain(sdk.Lines, line => line.Contains("second"));
        // One request is the session start alone; the second is "first", whose reply carried the
        // switch. "second" is never sent, even after a minute.
        Assert.Equal(atSessionStart ? 1 : 2, server.Requests.Length);
    });

    [Theory]
    [InlineData("dead", 2)]
    [InlineData("silent", 1)]
    [InlineData("not HTTP", 2)]
    [InlineData("<html>", 2)]
    [InlineData("null", 2)]
    [InlineData("""{"status":[]}""", 2)]
    public void ABadServerNeverHoldsUpTheGame(string behaviour, int attempts) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(
            _ => behaviour switch { "silent" => null, "not HTTP" => "\0\u00ff?\r\n\r\n", _ => Ok(behaviour) });
        // Disposing the server at once leaves an address at which nobody listens.
        if (behaviour == "dead") server.Dispose();

        // The example token makes the client log each request as it sends it.
        var sdk = new Sdk { LogServer = server.Url, Config = { appToken = "vokq" } }.Start();
        PexaSdk.LogEvent("kept");
        sdk.Await(() => Clock.Time > 29, frameSeconds: 0.1f);
        // Up to this point only the first attempt at a session may have been made, as a retry is
        // not due before 30 seconds.
        Assert.Single(sdk.Lines, IsSession);
        // A silent server never completes its request, so its count is still 1, while a reply that
        // is refused or unreadable leads to a second attempt.
        sdk.Await(() => sdk.Lines.Count(IsSession) == attempts, frameSeconds: 0.1f);

        Assert.Equal(1, Scenes.Active.BuildIndex);
        // The event is neither lost nor sent: it waits for a session that has not been opened.
        Assert.Single(Client.pendingRequests);
        Assert.All(sdk.Run.TakeErrors(), error => Assert.StartsWith("The log server's reply cannot be read", error));
    });

    [Theory]
    [InlineData("", 0)]
    [InlineData("http://example.invalid/log/v1", 1)]
    public void WithoutASafeAddressTheClientStaysOff(string address, int errors) => Isolated.Run(() =>
    {
        var sdk = new Sdk { LogServer = address, Config = { appToken = "vokq" } }.Start();
        // With the client off, an event must not be queued either, since nothing would ever empty
        // the queue.
        PexaSdk.LogEvent("unsent");

        Assert.DoesNotContain(sdk.Lines, IsSession);
        Assert.Empty(Client.pendingRequests);
        // An empty address is a silent way to turn the client off; a rejected one is reported
        // once.
        Assert.Equal(errors, sdk.Run.TakeErrors().Count);
    });

    [Fact]
    public void PropertiesAreStoredAndReadBack() => Isolated.Run(() =>
    {
        using var server = WithSession(_ => Ok("""{"status":0,"clientData":{"coins":5}}"""));
        var sdk = StartSession(server);
        Dictionary<string, int>? read = null;

        PexaLog.SetProperties("coins", 5);
        sdk.Await(() => server.Requests.Length == 2);
        PexaLog.GetProperties<Dictionary<string, int>>(reply => read = reply!.clientData, "coins", "a b");
        sdk.Await(() => read is not null);

        Assert.Equal(5, read!["coins"]);
        // Keys to read are sent as one string array, hence the _S prefix and the semicolon; the
        // slice skips the session start.
        Assert.Equal([$"/set/zunx/{Client.clientId}?coins=_i5", $"/get/zunx/{Client.clientId}?keys=_Scoins;a%20b"], server.Requests[1..]);
    });

    /// <summary>
    /// Also applied to log lines, which contain the target when the client logs its requests.
    /// </summary>
    private static bool IsSession(string target) => target.Contains("/session_start/");

    private static string Redirect(string address) => Ok($$"""{"status":1,"baseUrl":"{{address}}"}""");

    private static LoopbackServer WithSession(Func<string, string> answer) => new(target => IsSession(target) ? Session : answer(target));

    /// <summary>
    /// Takes the last path segment, so a query string would remain part of the name; the tests
    /// using this log events without values.
    /// </summary>
    private static string[] EventNames(LoopbackServer server) =>
        [.. server.Requests.Where(target => !IsSession(target)).Select(target => target.Split('/')[^1])];

    private static Sdk StartSession(LoopbackServer server)
    {
        var sdk = new Sdk { LogServer = server.Url }.Start();
        sdk.Await(() => Client.sessionId is not null);
        return sdk;
    }
}
