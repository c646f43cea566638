/*
 * Tests the tug of war in parts: taps that fill the power bar, the rope that moves both teams, the
 * fall at the brink and the moving power zone. Rather than play out each pull, the rope tests post
 * pull and round results on the static bus, to which the rig and the teams respond. Start returns
 * once the rig has a time for its next pull. The tap test starts the round itself, because it
 * needs the moments before that.
 */
using Content;
using Playtest;

namespace Game.Tests;

public class TugTests
{
    /// <summary>
    /// Looked up at each use, so these helpers follow whatever is in the scene at that moment.
    /// </summary>
    private static TugOfWar_Pull Rig => World.Find<TugOfWar_Pull>()!;

    private static TugOfWar_PowerBar Bar => World.Find<TugOfWar_PowerBar>()!;

    private static float Power => Bar._imgFill.FillAmount;

    [Fact]
    public void SpaceAndAClickEachTapOnceButNotBeforeTheStart() => Isolated.Run(() =>
    {
        var run = new TugPlayer().StartAt(level: 1).Run;
        run.Seconds(4);
        run.Tap(Key.Space);
        run.Click(Screen.Size / 3);
        // Still at 0.5 after a key and a click, so neither counted before the start.
        Assert.Equal(0.5f, Power);

        // A falling bar shows that the round has begun, and below 0.4 there is room for a tap to
        // count in full.
        run.Until(() => Power < 0.4f);
        foreach (var tap in (Action[])[() => run.Tap(Key.Space), () => run.Click(Screen.Size / 3)])
        {
            float before = Power;
            tap();
            run.Frames(3);
            Assert.Equal(before + FactoryTugOfWar.PowerPerTouch, Power, 0.001);
        }

        // Power beyond a full bar is lost as soon as the drain resumes.
        for (int i = 0; i < 30; i++) run.Tap(Key.Space);
        run.Seconds(0.4f);
        // If the surplus of 30 taps were kept, the bar would still be full after 0.4 s.
        Assert.InRange(Power, 0.85f, 0.99f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRopeCarriesThePullersAndOnlyTheLosersFallAtTheBrink(bool isWin) => Isolated.Run(() =>
    {
        var run = Start(level: 1);
        var init = World.Find<TugOfWar_Init>()!;
        var (winners, losers) = isWin ? (init._teamPlayer, init._teamEnemy) : (init._teamEnemy, init._teamPlayer);
        // A copy, because the team's own list shrinks as its pullers fall.
        Character[] doomed = [.. losers.Characters];
        var (star, front) = (World.Find<TugRope>()!.Rosette, doomed[0].Transform);
        // The signed gap between the front puller and the rope's rosette. It must stay the same
        // through each move, which shows that rope and puller travel together.
        float reach = front.Position.X - star.Position.X;

        // Each of these moves is cut short by the next, and the last would overshoot the deadline.
        for (int i = 0; i < TugLayout.StepsToWin + 2; i++)
        {
            StaticBus<Event_TugOfWar_PullResult>.Post(new(isWin));
            run.Frames(5);
            Assert.Equal(reach, front.Position.X - star.Position.X, 0.001);
        }

        // The lead counts from the player's side: 1 when the player's team has won, -1 when the
        // rivals have.
        Assert.Equal(isWin ? 1 : -1, Rig.Lead);
        run.Until(() => losers.Characters.Count < doomed.Length, seconds: 1);
        Assert.Equal(TugLayout.Brink, MathF.Abs(front.Position.X), 0.15);

        run.Until(() => isWin ? Visit.Panel<ResultWin>() != null : Visit.Panel<ResultLose>() != null, seconds: 5);
        Assert.All(doomed, puller => Assert.True(puller.Transform.Position.Y < TugLayout.Ground));
        Assert.Equal(doomed.Length, winners.Characters.Count(puller => puller.Transform.Position.Y == 0));
        // A win moves the saved level on by one and a loss leaves it at 0.
        Assert.Equal(isWin ? 1 : 0, DataTugOfWar.LevelIndex);
    });

    [Fact]
    public void PullersWhoReachTheGapInOneFrameAllFallInIt() => Isolated.Run(() =>
    {
        var run = Start(level: 1);
        var rivals = World.Find<TugOfWar_Init>()!._teamEnemy;
        Character[] pullers = [.. rivals.Characters];
        foreach (var puller in pullers[..3]) puller.Transform.Position = Vector3.Zero;

        StaticBus<Event_TugOfWar_Result>.Post(new(IsWin: true));
        run.Frames();

        // Three pullers leave the list in one frame without a neighbour being skipped, and the
        // other two keep their order. Those that fell are no longer kinematic, so physics takes
        // them down.
        Assert.Equal(pullers[3..], rivals.Characters);
        Assert.Equal([false, false, false, true, true], pullers.Select(puller => puller.Require<Rigidbody>().IsKinematic));
    });

    [Theory]
    [InlineData(1, 0.32f)]
    [InlineData(20, 0.11f)]
    [InlineData(33, 0.11f)]
    public void TheZoneNarrowsByLevelKeepsMovingAndStaysOnTheBar(int level, float width) => Isolated.Run(() =>
    {
        var run = Start(level);
        var zone = Bar._powerZone;
        // Without the rig no pull can end the round while the zone makes its 20 moves.
        Rig.DestroyNow();
        Assert.Equal(width, zone._rectTransform.Size.X / Bar._imgFill.GameObject.Rect.Size.X, 0.001);

        for (int move = 0; move < 20; move++)
        {
            float from = zone._xNormalized;
            run.Until(() => zone._xNormalized != from, seconds: 3);
            run.Seconds(0.5f);

            float centre = zone._xNormalized;
            Assert.InRange(MathF.Abs(centre - from), 0.249f, 0.401f);
            // The whole zone stays on the bar: at a width of 0.32 its centre keeps between about
            // 0.16 and 0.84.
            Assert.InRange(centre, width / 2 - 0.001f, 1.001f - width / 2);
            float[] aboutTheEdges = [-0.51f, -0.49f, 0.49f, 0.51f];
            // Probes just inside and outside both edges; at a width of 0.32 an offset of 0.157
            // counts as inside and 0.163 does not.
            Assert.Equal([false, true, true, false], aboutTheEdges.Select(widths => zone.IsInsideZone(centre + widths * width)));
        }
    });

    private static Run Start(int level)
    {
        var run = new TugPlayer().StartAt(level).Run;
        run.Until(() => Rig.SecondsToPull != null);
        return run;
    }
}
