/*
 * Plays the glass bridge and checks its layout, the crowd's planned falls, the gate, the end of
 * time and the win. Enter starts a level with a fixed seed, and the tests then wait for a state
 * such as a running timer rather than for a set time. Pairs, Panes and Timer look the scene up at
 * each use, so they follow a reload. Handlers on the event bus and on the run's frames catch what
 * happens between those waits.
 */
using Content;
using Playtest;

namespace Game.Tests;

public class BridgeTests
{
    private static GlassBridge_PlatformPair[] Pairs => World.Find<GlassBridge_PlatformManager>()!.PlatformPairs;

    private static IEnumerable<GlassBridge_Platform> Panes => Pairs.SelectMany(pair => pair.Platforms);

    [Theory]
    [InlineData(1, 6)]
    [InlineData(10, 9)]
    [InlineData(20, 14)]
    [InlineData(33, 14)]
    public void EveryJumpIsAlikeAndTheHintShowsExactlyTheSolidPanes(int level, int pairCount) => Isolated.Run(() =>
    {
        var (run, _) = Enter(level);
        run.Until(() => Panes.Any(pane => pane.HighlightEffect.Highlighted));

        Assert.Equal(pairCount, Pairs.Length);
        Assert.All(Pairs, pair => Assert.Single(pair.Platforms, pane => pane.IsBreakable));
        // Exactly one of the two holds for each pane: it breaks, or the hint lights it.
        Assert.All(Panes, pane => Assert.NotEqual(pane.IsBreakable, pane.HighlightEffect.Highlighted));
        foreach (var (pair, outward) in new[] { (Pairs[0], Vector3.Back), (Pairs[^1], Vector3.Forward) })
        {
            // The ray starts at the solid pane's outer edge, half a unit below its centre, and
            // runs away from the bridge to the side of the deck. The gap it measures must equal
            // the gap between two pairs, which is their distance less one pane.
            var rim = pair.GetUnbreakable()!.Transform.Position + outward * BridgeLayout.PaneSize / 2 + Vector3.Down / 2;
            Assert.True(Physics.Raycast(rim, outward, out var deck, 5, GameLayers.Ground));
            Assert.Equal(BridgeLayout.PairDistance - BridgeLayout.PaneSize, deck.Distance, 0.01);
        }
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 2)]
    [InlineData(20, 3)]
    public void TheCrowdFallsOnlyWhereItsPlanSays(int level, int seed) => Isolated.Run(() =>
    {
        var (run, _) = Enter(level, seed);
        var crowd = World.FindAll<GlassBridge_AI>().ToArray();
        Dictionary<Character, Vector3> ends = [];
        // Only the first place is kept, so a member who falls is judged by where it dropped
        // through, not by where it landed.
        void End(Character character) => ends.TryAdd(character, character.Transform.Position);
        StaticBus<Event_GlassBridge_CharacterFinish>.Subscribe(finish => End(finish.Character));
        run.FrameEnded += () => World.FindAll<Character>().Where(each => each.Transform.Position.Y < -0.6f).ToList().ForEach(End);

        run.Until(() => Timer() is { Enabled: true });
        // Time running out would break the panes and spoil the plan, so the clock is stopped as
        // soon as it starts.
        Timer()!.SetEnabled(false);
        run.Until(() => ends.Count == crowd.Length, seconds: 90);

        foreach (var member in crowd)
        {
            var (route, end) = (member.Waypoints!, ends[member.AI.Character]);
            // A route with more points than there are pairs leads over the whole bridge. A shorter
            // one ends on a weak pane: three points mean the fall is at Pairs[2].
            if (route.Count > Pairs.Length)
            {
                Assert.False(member.AI.Character.IsDead);
                continue;
            }

            var weak = Pairs[route.Count - 1].GetBreakable()!;
            // The larger of the two sideways distances tests against a square pane, widened by a
            // body's radius. Height is left out because the fall has begun.
            var miss = Vector3.Abs(end - weak.Transform.Position);
            Assert.InRange(MathF.Max(miss.X, miss.Z), 0, BridgeLayout.PaneSize / 2 + CharacterTemplate.Radius);
            Assert.False(weak.GameObject.IsActive);
        }

        // One deck of reaches, dealt round and round.
        int[] reaches = [.. crowd.Select(member => member.Waypoints!.Count)];
        // With 6 pairs a member can get 7 different distances, so the first 7 differ. Comparing
        // the list with itself shifted by 7 shows that the same order repeats.
        Assert.Distinct(reaches.Take(Pairs.Length + 1));
        Assert.Equal(reaches.SkipLast(Pairs.Length + 1), reaches.Skip(Pairs.Length + 1));
    });

    [Fact]
    public void TheGateHoldsUntilTheStartAndTheGapCannotBeRunOver() => Isolated.Run(() =>
    {
        var (run, _) = Enter(level: 1);
        var firstPane = Pairs[0].GetUnbreakable()!.Transform.Position;
        // Touching a pane while standing firmly would mean that the player got across without a
        // jump.
        StaticBus<Event_GlassBridge_CharacterTouchPlatform>.Subscribe(touch =>
            Assert.False(touch.Character.IsPlayer && touch.Character.Motor.Ground.IsStable));
        // The pilot is sent straight at the pane before each frame, so only the gate holds it
        // back.
        run.FrameBeginning += () => Pilot.RunTo(firstPane);

        run.Until(() => Timer() is { Enabled: true });
        Assert.True(Pilot.IsGrounded);
        Assert.InRange(firstPane.Z - Pilot.Position.Z, 3, 4);

        run.Until(() => Pilot.Character.IsDead, seconds: 4);
    });

    [Fact]
    public void AtTimeUpEveryPaneBreaksOnceAndTheSentriesShootOnlyTheLiving() => Isolated.Run(() =>
    {
        var (run, _) = Enter(level: 1);
        // Waiting for a first broken pane and its fall gives the sentries a dead character to pass
        // over.
        run.Until(() => Panes.Any(pane => !pane.GameObject.IsActive));
        run.Seconds(3);
        var guards = World.Find<GlassBridge_GuardManager>()!._guards;
        // What is already there is noted, so that only the pieces made at time up are counted.
        var (everyone, earlier) = (World.FindAll<Character>().ToArray(), World.FindAll<GameObjectAutoDestruct>().ToArray());
        HashSet<Character> targets = [];
        HashSet<GameObjectAutoDestruct> shatters = [];
        run.FrameEnded += () =>
        {
            shatters.UnionWith(World.FindAll<GameObjectAutoDestruct>().Except(earlier));
            // Adding to the set lets each target through once, so it is checked for life in the
            // frame it is first aimed at, before a shot can have killed it.
            foreach (var target in guards.Select(guard => guard.Target).OfType<Character>().Where(targets.Add)) Assert.False(target.IsDead);
        };

        int whole = Panes.Count(pane => pane.GameObject.IsActive);
        Timer()!.Construct(0.01f);
        run.Until(() => Visit.Panel<ResultLose>() != null);

        Assert.DoesNotContain(Panes, pane => pane.GameObject.IsActive);
        // One shatter for each pane that was still whole: fewer would be a pane vanishing
        // silently, more a pane breaking twice.
        Assert.Equal(whole, shatters.Count);
        Assert.Contains(Pilot.Character, targets);
        Assert.Contains(everyone, character => character.IsDead && !targets.Contains(character));
    });

    [Fact]
    public void TouchingTheFinishWinsEvenIfThePlayerIsShotAfterwards() => Isolated.Run(() =>
    {
        var (run, player) = Enter(level: 1);
        // The player dies a moment after finishing, while the win is already settled.
        StaticBus<Event_GlassBridge_CharacterFinish>.Subscribe(finish => Tween.After(0.1f, finish.Character.Kill));

        Assert.Equal(Outcome.Win, player.Play(Goal.Win));
        Assert.True(Pilot.Character.IsDead);
        Assert.Equal(1, DataGlassBridge.LevelIndex);

        Input.ReleaseAll();
        run.Click("Continue");
        run.Until(() => Run.Shows("LEVEL 2"));
    });

    [Fact]
    public void ATimerWhoseViewIsClosingNeverBringsDownTheNextBridge() => Isolated.Run(() =>
    {
        var (run, _) = Enter(level: 1);
        run.Until(() => Timer() is { Enabled: true });
        StaticBus<Event_GlassBridge_TimeUp>.Subscribe(_ => Assert.Fail("The last round's timer ran out."));

        // The clock is left with less time than the reload and the wait take, so it would run out
        // if it lived on.
        Timer()!.Construct(0.1f);
        Scenes.Load(Scenes.Active.BuildIndex);
        run.Seconds(3);

        // These are the new scene's panes, looked up after the load.
        Assert.All(Panes, pane => Assert.True(pane.GameObject.IsActive));
    });

    /// <summary>Null while it is hidden.</summary>
    private static UITextTimeCountdown? Timer() => World.Find<GlassBridge_GUITimer>()?._txtTime;

    private static (Run, Autoplayer) Enter(int level, int seed = 1)
    {
        var player = new BridgePlayer();
        var run = player.StartAt(level, new() { Seed = seed }).Run;
        run.Frames(2);
        return (run, player);
    }
}
