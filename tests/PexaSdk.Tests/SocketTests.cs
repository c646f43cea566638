/*
 * Checks the socket client against a real Socket.IO server, and the fan-out of events to the
 * logging services. Each test body runs through Isolated.Run in its own process, because the SDK
 * keeps process-wide state, and an error still logged at the end fails it. The socket tests go
 * through Connect, then call the client and step frames with Sdk.Await until the server's printed
 * lines or the client's callbacks show the outcome.
 */
using com.pexa.sdk.message;
using Pexa.Core.Pref;

namespace Pexa.Tests;

public class SocketTests
{
    [SocketServerFact]
    public void ASessionOpensReportsAndResumesAfterADrop() => Isolated.Run(() =>
    {
        using var server = new SocketServer();
        var (sdk, client) = Connect(server);

        var init = Assert.Single(server.Heard("init_session"));
        Assert.Equal((4, 7, -1, 1), ((int)init["platform"]!, (int)init["version"]!, (int)init["appId"]!, (int)init["launchCount"]!));
        Assert.NotEmpty((string)init["advertId"]!);
        Assert.Contains(sdk.Lines, line => line.StartsWith("OnInitSession: ") && line.Contains("u1"));
        Assert.DoesNotContain(sdk.Lines, line => line.Contains("secret-token"));

        // The key b has no value, so the event is not sent: the three logs expected below leave it
        // out.
        client.Log("odd", "a", 1, "b");
        // The null value is dropped along with its key, and 10 travels as text.
        client.Log("scored", "score", 10, "mode", null);
        client.LogAdRevenue("house", 0.5, "USD");
        client.listEventLogOffline.Add(new EventCache("late", ["n", 1]));
        App.SetFocus(false);
        sdk.Await(() => server.Heard("log").Length == 3);
        Assert.Equal(
            [
                """{"score":"10","event":"scored"}""",
                """{"source":"house","revenue":"0.5","currency":"USD","event":"ad_revenue"}""",
                """{"n":"1","event":"late"}""",
            ],
            server.Heard("log").Select(line => line.ToJsonString()));
        Assert.Equal("g1", client.sessionId);

        // Registered after the first connection, so its record starts with the drop.
        var watcher = new Watcher();
        client.Register(watcher);
        client.Send("drop_me", 0);
        sdk.Await(() => server.Heard("init_session").Length == 2);

        var connections = server.Heard("connection");
        Assert.Equal("secret-token", (string?)server.Heard("init_session")[1]["accessToken"]);
        Assert.Equal((string?)connections[0]["id"], (string?)connections[1]["query"]!["session"]);
        Assert.Equal("blue", (string?)connections[1]["query"]!["team"]);
        // Failed attempts may come between the drop and the reconnection, so errors are left out.
        Assert.Equal(
            [ConnectionEvents.Disconnected, ConnectionEvents.Connected],
            watcher.Changes.Where(change => change != ConnectionEvents.Error));

        // A connection that the client itself closes must stay closed.
        client.Disconnect();
        sdk.Await(() => !client.IsConnected());
        // Real time must pass here, or an unwanted reconnection could reach the server after the
        // count.
        Thread.Sleep(300);
        Assert.Equal(2, server.Heard("connection").Length);
    });

    [SocketServerFact]
    public void AReplyReachesItsCallerOnTheMainThreadUnlessItIsUnreadable() => Isolated.Run(() =>
    {
        using var server = new SocketServer();
        var (sdk, _) = Connect(server);
        (SCLeaderBoard? Board, Thread? Thread) reply = default;

        PexaSdk.GetMyRank(3, null, _ => Assert.Fail("An unreadable reply was delivered."));
        PexaSdk.GetTopRank(3, 10, ["score"], board => reply = (board, Thread.CurrentThread));
        // The two replies are independent, so the board and the logged error are both awaited. The
        // server's line is read on another thread and may come last.
        sdk.Await(() => reply.Board is not null && sdk.Run.Errors.Count > 0 && server.Heard("leader_board").Length > 0);

        Assert.Equal("""{"leaderBoardId":3,"from":0,"to":10,"properties":["score"]}""", server.Heard("leader_board")[0].ToJsonString());
        // Await runs frames on this thread, so a callback made straight from a network thread
        // would fail here.
        Assert.Same(Thread.CurrentThread, reply.Thread);
        var leader = Assert.Single(reply.Board!.userInfos!);
        // The server sends the score as the text 12.5, which reads as a float but not as an int,
        // so the latter yields its fallback of -1.
        Assert.Equal((12.5f, -1), (leader.GetFloatProperty("score", 0), leader.GetIntProperty("score", -1)));
        // Taking the error also clears it; left in the log, it would fail the run.
        Assert.Contains("JsonException", Assert.Single(sdk.Run.TakeErrors()));
    });

    [Fact]
    public void WithoutAServerNothingIsSentAndNothingFails() => Isolated.Run(() =>
    {
        var sdk = new Sdk().Start();
        List<SCUserInfo?> answers = [];
        PexaSdk.GetMyUserInfo(null, answers.Add);
        Assert.Equal([null], answers);

        var dead = new LoopbackServer(_ => null);
        // Frees the port again, so that connecting to Url finds no listener.
        dead.Dispose();
        var client = GameObject.Spawn("Client").Add(new ServerLogger { serverAddress = dead.Url });
        var watcher = new Watcher();
        client.Register(watcher);
        client.Log("lost", "a", 1);
        client.Send(new Watcher());
        sdk.Await(() => watcher.Changes.Contains(ConnectionEvents.Error));

        Assert.False(client.IsConnected());
        Assert.Contains($"Emit unknown event: {typeof(Watcher)}", sdk.Lines);
    });

    [Fact]
    public void EventsFanOutToTheServicesThatKnowThem() => Isolated.Run(() =>
    {
        var attribution = new AdjustLogger { eventToTokens = { ["won"] = "t1" } };
        Run.Start(new GameObject("Loggers") { new PexaLogger(), new FirebaseLogger(), attribution });

        PexaLogger.Instance!.Log("won", "level", 3, "time", 1.5f, "clean", true);
        PexaLogger.Instance.Log("odd", "level");
        PexaLogger.Instance.LogIAP("hat", 2, "USD", null);

        // Numbers stay numbers while true becomes text, a key without a value leaves an empty
        // object, and the purchase adds no line.
        Assert.Equal(
            ["""{"level":3,"time":1.5,"clean":"True"}""", "{}"],
            Sdk.Journal(LocalAnalytics.FileName).Select(line => line["data"]!.ToJsonString()));
        Assert.Equal("t1", (string?)Assert.Single(Sdk.Journal(LocalAttribution.FileName))["data"]!["token"]);
    });

    private static (Sdk, ServerLogger) Connect(SocketServer server)
    {
        var sdk = new Sdk().Start();
        var client = GameObject.Spawn("Client").Add(new ServerLogger { serverAddress = server.Url, headers = { ["team"] = "blue" } });
        ServerLogger.Init();
        // Waits for both ends: the reply may have stored the token before the listening thread has
        // queued the server's line.
        sdk.Await(() => RemotePref.Instance.AccessToken is not null && server.Heard("init_session").Length > 0);
        return (sdk, client);
    }

    private sealed class Watcher
    {
        public List<ConnectionEvents> Changes { get; } = [];

        public void OnChange(ConnectionEvents change) => Changes.Add(change);
    }
}
