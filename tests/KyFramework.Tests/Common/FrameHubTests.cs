/*
 * Checks how components are ticked, how a singleton comes and goes with its scene, and what the
 * shared callback hub and the event buses cost per frame. Each test builds its world inside
 * Isolated.Run, starts it with Run.Start and moves it on with Frames before it looks at the
 * outcome. Ticker turns a tick into a delegate call, so a test can change what a component does
 * between two frames.
 */
namespace KyFramework.Tests;

public class FrameHubTests
{
    [Fact]
    public void ComponentsTickInOrderOfRegistrationAndChangesWaitForTheNextRaise() => Isolated.Run(() =>
    {
        var ticks = "";
        Ticker Named(string name) => new() { Ticked = () => ticks += name };
        var (a, b, c, late) = (Named("A"), Named("B"), Named("C"), Named("D"));
        late.Enabled = false;
        var run = Run.Start(new GameObject("Tickers") { a, b, c, late });

        string NextFrame()
        {
            ticks = "";
            run.Frames();
            return ticks;
        }

        Assert.Equal("ABC", NextFrame());

        // Switching B off and on before the next frame costs it its place: it registers again
        // behind C. D, enabled last, follows it, which gives ACBD.
        b.Enabled = false;
        b.Enabled = true;
        late.Enabled = true;
        Assert.Equal("ACBD", NextFrame());

        // A now flips C while the tick is being raised. In the first frame C is switched off but
        // still ticks, giving CBD; in the second it is switched on again but has to wait, giving
        // BD.
        a.Ticked = () => c.Enabled = !c.Enabled;
        Assert.Equal(["CBD", "BD"], [NextFrame(), NextFrame()]);

        a.GameObject.DestroyNow();
        Assert.Equal("", NextFrame());
    });

    [Fact]
    public void AListenerThatThrowsEndsThatRaiseOnly() => Isolated.Run(() =>
    {
        // The faulty ticker comes first, so its exception keeps the counter from being reached in
        // frame one. Frame two counts normally, hence exactly 1.
        var ticks = 0;
        var faulty = new Ticker { Ticked = () => throw new InvalidOperationException("Broken") };
        var run = Run.Start(new GameObject("Tickers") { faulty, new Ticker { Ticked = () => ticks++ } });
        run.Frames();
        faulty.Ticked = null;
        run.Frames();

        Assert.Equal(1, ticks);
        Assert.Contains("Broken", Assert.Single(run.TakeErrors()));
    });

    [Fact]
    public void ASceneBoundSingletonIsMissingUntilTheNextOneWakes() => Isolated.Run(() =>
    {
        var run = Run.Start(new GameObject("First") { new SceneBound() }, new GameObject("Duplicate") { new SceneBound() });
        run.Frames();
        Assert.Equal("First", Assert.Single(World.FindAll<SceneBound>()).GameObject.Name);

        // An empty scene takes the old singleton away without a replacement, so Instance has to
        // read null and must not hold on to the destroyed one.
        Scenes.Load(new Scene("Empty", () => []));
        run.Frames();
        Assert.Null(SceneBound.Instance);

        Scenes.Load(new Scene("Next", () => [new GameObject("Next") { new SceneBound() }]));
        run.Frames();
        Assert.Equal("Next", SceneBound.Instance!.GameObject.Name);
    });

    [Fact]
    public void TheHubIsMadeOnDemandSurvivesScenesAndIsGoneAtQuit() => Isolated.Run(() =>
    {
        var run = Run.Start();
        var hub = MonoCallback.Instance!;
        var heard = new List<string>();
        hub.EventActiveSceneChanged += (previous, current) => heard.Add($"{previous} > {current}");
        // The listener looks at Instance while quit is being raised, and the property must already
        // give null by then.
        hub.EventApplicationQuit += () => heard.Add($"quit, hub gone: {MonoCallback.Instance is null}");

        Scenes.Load(new Scene("Next", () => []));
        run.Frames();
        Assert.Same(hub, MonoCallback.Instance);
        Assert.Equal("KyFramework.MonoCallback", hub.GameObject.Name);

        App.Quit();
        Assert.Equal(["Test > Next", "quit, hub gone: True"], heard);
    });

    [Fact]
    public void RaisingTheHubAndPostingOnABusMakeNoGarbage() => Isolated.Run(() =>
    {
        var (heard, ping, bus) = (0, new Ping(), new EventBus());
        StaticBus<Ping>.Subscribe(_ => heard++);
        StaticBus<Ping>.Subscribe(_ => heard++);
        bus.Subscribe<Ping>(_ => heard++);
        var run = Run.Start(new GameObject("Posters")
        {
            new Ticker { Ticked = () => StaticBus<Ping>.Post(ping) },
            new Ticker { Ticked = () => bus.Post(ping) },
        });
        // These frames absorb the allocations of first use, so that the measured 100 show steady
        // running alone. Their posts still count: 110 frames with two static listeners and one on
        // the bus make 330.
        run.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Frames(100);

        Assert.Equal((0, 330), (GC.GetAllocatedBytesForCurrentThread() - before, heard));
    });

    private sealed class Ping : IEvent;

    private sealed class Ticker : MonoBase
    {
        internal Action? Ticked;

        protected override void Tick() => Ticked?.Invoke();
    }

    private sealed class SceneBound : MonoSingleton<SceneBound>
    {
        protected override bool _dontDestroyOnLoad => false;
    }
}
