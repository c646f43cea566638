/*
 * Follows a lava level over time: the camera tour, the countdown, the rise, then a win or a death
 * and revive. The tests move the player with LavaTrip.Put, kill the character or post a result on
 * StaticBus, and let Run advance frames until the expected state shows. The times and heights are
 * those of level 1, which LavaTrip loads by default, so a change to that level's layout or timing
 * can break them.
 */
using Content;
using Playtest;

namespace Game.Tests;

public class LavaClimbTests
{
    private static readonly Vector3 MiddleDeck = new(0, 3.6f, 0.5f);

    [Fact]
    public void TheTourTheCountdownAndTheRiseRunInOrderAndEndInAWin() => Isolated.Run(() =>
    {
        var trip = new LavaTrip();
        var (run, level, loaded) = (trip.Run, LavaTrip.Level, Clock.Time);
        List<string> lines = [];
        // Recorded in every frame, so Distinct below yields each text once in order of first
        // appearance, and a skipped or misplaced tenth fails the test.
        run.FrameEnded += () => lines.Add(LavaTrip.Status);

        run.Seconds(3.5f);
        Assert.Equal(0, Vector3.Distance(Camera.Main!.Transform.Position, level.points.cameraPoint.Position), 0.01f);
        Assert.False(Pilot.HasControls);
        run.Until(() => Pilot.HasControls);
        Assert.Equal(5, Clock.Time - loaded, 0.15f);
        // The player has to outlive the whole rise to win, so it waits on the highest point.
        trip.Put(level.points.highestPoint.Position);
        run.Until(() => LavaTrip.Lava.IsRising);
        Assert.Equal(15, Clock.Time - loaded, 0.4f);
        run.Until(() => Visit.Panel<ResultWin>() != null);
        // The countdown ends at 15 seconds, the rise from 20.0 to 0.0 at about 35, and the panel
        // follows about two seconds later.
        Assert.Equal(37, Clock.Time - loaded, 0.5f);

        Assert.Equal(level.bounds.Min.Y + level.lavaHeight, LavaTrip.Lava.Height, 0.001f);
        Assert.Equal(
            [.. Enumerable.Range(1, 10).Reverse().Select(LavaTrip.Counting), .. Enumerable.Range(0, 201).Reverse().Select(TimeLeft)],
            lines.Where(line => line != "").Distinct());
        Assert.Equal(1, Clock.Scale);

        // The plural starts above 1.0: 11 tenths read "1.1 more seconds", 10 read "1.0 more
        // second".
        static string TimeLeft(int tenths) =>
            $"The floor is lava for <color=\"yellow\">{tenths / 10}.{tenths % 10}</color> more second{(tenths > 10 ? "s" : "")}";
    });

    [Fact]
    public void AReviveResumesTheCountdownOrTheRiseAndDecliningReloadsTheLevel() => Isolated.Run(() =>
    {
        var trip = new LavaTrip();
        var (run, level) = (trip.Run, LavaTrip.Level);
        run.Until(() => LavaTrip.Status == LavaTrip.Counting(7));
        Pilot.Character.Kill();
        // Four seconds pass while the player is dead, yet the countdown must still stand at 7
        // after the revive.
        run.Seconds(4);
        trip.TakeRevive();
        Assert.Equal(LavaTrip.Counting(7), LavaTrip.Status);

        trip.Put(MiddleDeck);
        run.Until(() => Pilot.Character.IsDead);
        trip.TakeRevive();
        Assert.Equal(0, Vector3.Distance(MiddleDeck, Pilot.Position), 0.05f);
        run.Seconds(4.5f);
        // The deck is at 3.6, so the lava is expected at 2.6.
        Assert.Equal(MiddleDeck.Y - 1, LavaTrip.Lava.Height, 0.05f);

        run.Until(() => Pilot.Character.IsDead, seconds: 4);
        run.Click("No thanks");
        run.Until(() => LavaTrip.Level != level);
        Assert.Equal("Playground", TheFloorIsLava_Static.LevelConfig!.Title);
    });

    [Theory]
    [InlineData("kills")]
    [InlineData("moves")]
    [InlineData("fades")]
    public void NobodyIsRevivedOnGroundThatKillsOrThatMayBeGone(string trait) => Isolated.Run(() =>
    {
        var trip = new LavaTrip();
        var elsewhere = new Vector3(0, 5, -12);
        var ground = trait switch
        {
            "kills" => Platforms.Deadly(3, 3).At(elsewhere),
            "moves" => Platforms.Moving(3, 3, Palette.Blue, elsewhere, elsewhere + Vector3.Left, 9),
            _ => Platforms.Fading(3, 3, Palette.Blue).At(elsewhere),
        };
        ground.Place();
        trip.Run.Until(() => Pilot.HasControls);
        trip.Put(MiddleDeck);
        trip.Run.Until(() => LavaTrip.Lava.IsRising);
        // The player stands on the deck during the rise first, so that there is a good place to
        // come back to.
        trip.Run.Frames(2);

        trip.Put(elsewhere + Vector3.Up * 0.15f);
        Pilot.Character.Kill();
        trip.TakeRevive();

        Assert.Equal(0, Vector3.Distance(MiddleDeck, Pilot.Position), 0.05f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResultPanelWaitsOutABusyViewStack(bool isWin) => Isolated.Run(() =>
    {
        var run = new LavaTrip().Run;
        StaticBus<Event_TheFloorIsLava_Result>.Post(new(isWin));

        // A load is under way in every frame in which the panel might come due.
        void KeepBusy() => ViewHelper.PushAsync(new(() => Views.Screen("Other"))).Forget();
        run.FrameEnded += KeepBusy;
        run.Seconds(2.5f);
        run.FrameEnded -= KeepBusy;

        // Once the stack is free the panel must come within a second, and there must be exactly
        // one.
        run.Until(() => isWin ? World.FindAll<ResultWin>().Count == 1 : World.FindAll<ResultRevive>().Count == 1, seconds: 1);
    });

    [Fact]
    public void ALevelLoadEndsWithItsScene() => Isolated.Run(() =>
    {
        var run = new LavaTrip().Run;
        var (master, first) = (World.FindAll<TheFloorIsLava_Master>().Single(), TheFloorIsLava_Static.LevelConfig);

        master.StartLevel(FactoryTheFloorIsLava.LevelConfigs[5]);
        // Destroyed before another frame runs, so the load just started must neither change the
        // config nor leave a second level behind.
        master.GameObject.DestroyNow();
        run.Frames(5);

        Assert.Same(first, TheFloorIsLava_Static.LevelConfig);
        Assert.Single(World.FindAll<TheFloorIsLava_Level>());
    });
}
