/*
 * Checks the timing of a laser round and how it ends. The round's timer is read to measure when
 * lasers drop, and is set anew through Construct to bring time up at a chosen moment. The result
 * panels and the saved level index then tell whether the round was won.
 */
using Playtest;

namespace Game.Tests;

public class LaserRoundTests
{
    [Theory]
    [InlineData(1, 60, 6.8)]
    [InlineData(10, 74.2, 5.43)]
    [InlineData(35, 90, 3.9)]
    public void LaterLevelsLastLongerAndDropLasersFaster(int level, double seconds, double interval) => Isolated.Run(() =>
    {
        var run = new LaserRound(level).Run;
        Assert.Equal(seconds, LaserRound.Timer.TimeRemain, 0.05);

        LaserRound.SparePlayer();
        run.Until(() => World.FindAll<LaserTracer_Laser>().Count() == 2);
        // The first laser is there when the timer starts, so the second marks one interval: on
        // level 1 at 60 - 6.8 = 53.2 seconds left.
        Assert.Equal(seconds - interval, LaserRound.Timer.TimeRemain, 0.05);
    });

    [Fact]
    public void AfterTimeUpNoBeamIsLeftNotEvenOneThatWasDueInThatFrame() => Isolated.Run(() =>
    {
        var run = new LaserRound().Run;
        LaserRound.SparePlayer();
        // Half a frame less than the interval makes time run out in the frame in which the next
        // laser is due.
        LaserRound.Timer.Construct(FactoryLaserTracer.SpawnInterval.X - run.FrameSeconds / 2);
        run.Until(() => World.Find<LaserTracer_GUITimer>() == null);

        // Stood right where the beam was.
        var laser = Assert.Single(World.FindAll<LaserTracer_Laser>()).Transform;
        var stoppedAt = laser.Position;
        run.Frames(2);
        Pilot.Character.Revive((stoppedAt + laser.Forward * 8).Flat, Quaternion.Identity);
        run.Until(() => Visit.Panel<ResultWin>() != null);

        Assert.Empty(LaserRound.DrawnBeams);
        // The laser has stood still since time up, the player in its path is alive, and the win
        // has moved the saved level on by one.
        Assert.Equal((stoppedAt, false, 1), (laser.Position, Pilot.Character.IsDead, DataLaserTracer.LevelIndex));
    });

    [Fact]
    public void TheTimerOfALostRoundNeitherWinsItNorTheRetriedOne() => Isolated.Run(() =>
    {
        var run = new LaserRound().Run;
        Pilot.Character.Kill();
        run.Until(() => Visit.Panel<ResultLose>() != null);
        // A timer this short would run out almost at once if it still counted after the loss or
        // carried over into the retry.
        LaserRound.Timer.Construct(0.05f);
        run.Click("Retry");
        run.Until(() => Clock.Scale > 0);
        run.Seconds(5);

        Assert.Equal((null, 0), (Visit.Panel<ResultWin>(), DataLaserTracer.LevelIndex));
    });
}
