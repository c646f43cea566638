/*
 * Checks bursts of collected items: how many spawn, how they travel to their destination, and what
 * is reported on the way. Config builds a setup with three spawn positions and the given steps,
 * and Start places a destination that uses it under a "Hud" object. KyCollectHelper.Spawn then
 * starts a burst, and the tests step time and listen to the destination's events. The same config
 * object must go to Start and Spawn, because the destination is found by it.
 */
using static KyFramework.KyCollectStepActionMove;

namespace KyFramework.Tests;

public class KyCollectTests
{
    private static readonly Vector3 CounterPosition = new(400, 200, 0);

    /// <summary>
    /// Between two points of the curve the count is interpolated: 5 lies 4/9 of the way from 1 to
    /// 10, giving 1 + 4 × 4/9 = 2.8, so 3 items. Likewise 55 gives 7.5 and so 8. Beyond the last
    /// point the count stays at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(55, 8)]
    [InlineData(1000, 10)]
    public void TheItemCountFollowsTheCurve(int amount, int items) => Assert.Equal(items, Config().GetSpawnCount(amount));

    [Fact]
    public void ABurstSpawnsInTurnReportsEachArrivalAndCleansUp() => Isolated.Run(() =>
    {
        var config = Config(new KyCollectStepInterval { _duration = 1 }, new KyCollectStepActionMove { _journey = Journey.Return });
        var (run, counter) = Start(config);
        List<string> events = [];
        counter.eventReturnBegin += amount => events.Add($"begin {amount}");
        counter.eventReturn += progress => events.Add($"{progress * 100:0}");
        counter.eventReturnEnd += () => events.Add("end");

        KyCollectHelper.Spawn(config, 10, Vector3.Zero, () => events.Add("done"));
        // Taken at once, while the burst is the newest child of the Hud; the reference is needed
        // later to see that it was removed.
        var burst = counter.Transform.Parent!.Children[^1];
        run.Seconds(0.2f);
        Assert.Equal(2, burst.ChildCount);
        run.Seconds(0.4f);
        // An amount of 10 makes five items, so the three positions are used in turn and start
        // over. The interval step still holds the items in place at 0.6 seconds, which is why
        // their starting points can be read.
        Assert.Equal([10, 20, 30, 10, 20], burst.Children.Select(item => item.LocalPosition.X));

        run.Seconds(3);
        // The start reports the whole amount, 10. Each of the five arrivals then adds a fifth of
        // the progress, and the completion callback comes after the destination's own end event.
        Assert.Equal(["begin 10", "20", "40", "60", "80", "100", "end", "done"], events);
        Assert.False(burst.IsAlive());
    });

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    [InlineData(PathType.CubicBezier)]
    public void AnItemPopsOutFromTheCentreThenCurvesToTheDestination(PathType path) => Isolated.Run(() =>
    {
        Vector3[] arc = [new(0, 0.8f, 0), new(0.2f, 1, 0)];
        // The first step carries the item from the centre to its spawn position and the second on
        // to the counter. The scaling joins the second, so both run at the same time.
        var config = Config(
            new KyCollectStepActionMovePath { _startAtCenter = true, _pathType = path, _points = arc },
            new KyCollectStepActionMovePath { _journey = Journey.Return, _pathType = path, _points = arc },
            new KyCollectStepActionScale { _addType = KyCollectStep.AddType.Join, _value = new Vector3(3) });
        var (run, counter) = Start(config);

        KyCollectHelper.Spawn(config, 1, Vector3.Zero);
        run.Frames();
        var item = counter.Transform.Parent!.GetInChildren<KyCollectItem>()!.Transform;
        Assert.Equal(0, item.Position.X, 0.5f);
        run.Seconds(1);
        Assert.Equal(10, item.Position.X, 0.5f);

        run.Seconds(0.5f);
        // On the straight line from (10, 0) to (400, 200) the height would be below 100 while X is
        // under 200. More than 150 shows that the path bends.
        Assert.True(item.Position.Y > 150 && item.Position.X < 200);
        // Halfway from 1 to 3, which shows that the scaling runs alongside the move.
        Assert.Equal(2, item.LocalScale.X, 0.05f);

        Vector3 arrivedAt = default;
        // The position is caught inside the event, at the moment of arrival, instead of after the
        // run has gone on.
        counter.eventReturn += _ => arrivedAt = item.Position;
        run.Seconds(1);
        Assert.Equal(CounterPosition, arrivedAt);
    });

    [Fact]
    public void TheLatestEnabledDestinationReceivesAndADisabledOneRemovesItself() => Isolated.Run(() =>
    {
        var config = Config();
        var (_, first) = Start(config);
        var second = first.Clone();
        Assert.Same(second, KyCollectDestinationHelper.Get(config));

        first.Enabled = false;
        Assert.Same(second, KyCollectDestinationHelper.Get(config));

        // Without a destination the burst completes inside the Spawn call itself, so no frame is
        // run before the check.
        second.Enabled = false;
        bool isDone = false;
        KyCollectHelper.Spawn(config, 10, Vector3.Zero, () => isDone = true);
        Assert.True(isDone);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void ABurstEndsEvenWithNoItemsOrWhenItsDestinationGoes(int amount) => Isolated.Run(() =>
    {
        var config = Config(new KyCollectStepInterval { _duration = 0.2f });
        var (run, counter) = Start(config);
        int completions = 0, arrivals = 0;
        counter.eventReturn += _ => arrivals++;

        KyCollectHelper.Spawn(config, amount, Vector3.Zero, () => completions++);
        counter.GameObject.Destroy();
        run.Seconds(2);

        // Completion must come exactly once in both cases, or a caller would wait forever or be
        // paid twice. An amount of 10 makes five items, yet one arrival is heard once the
        // destination is gone; zero gives none.
        Assert.Equal((1, Math.Min(amount, 1)), (completions, arrivals));
    });

    private static KyCollectConfig Config(params KyCollectStep[] steps) => new()
    {
        _spawnPrefab = new GameObject("Coin", new RectTransform()) { new KyCollectItem() },
        _spawnSamplePositions = [new(10, 0, 0), new(20, 0, 0), new(30, 0, 0)],
        _spawnCountInput = [1, 10, 100],
        _spawnCountOutput = [1, 5, 10],
        _steps = steps,
    };

    private static (Run, KyCollectDestination) Start(KyCollectConfig config)
    {
        var counter = new KyCollectDestination { _config = config };
        return (Run.Start(new GameObject("Hud") { new GameObject("Counter") { counter }.At(CounterPosition) }), counter);
    }
}
