/*
 * Plays the obstacle course as a visitor would, from the home screen or straight from a
 * checkpoint, and checks both what is seen and what is saved. Tests about old or damaged saves
 * write them in VisitPlan.Prepare, before the game reads them; the others mostly start from a
 * CourseVisit, which puts the pilot at a given world and checkpoint. Pad, IsOnPad and OnDisk come
 * from CourseVisit's static members. Time passes only through Run, so each wait is there to let a
 * load, a fall or an ad take its course.
 */
using Playtest;
using static Game.Tests.CourseVisit;

namespace Game.Tests;

public class CourseTests
{
    /// <summary>
    /// The old best fills the worlds in turn, and a full one opens the next: 38 is 16 + 17 + 5, and
    /// 16 fills the first and opens the second at 0. Of 500, what the five worlds cannot hold is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(16, "16 0")]
    [InlineData(38, "16 17 5")]
    [InlineData(500, "16 17 18 19 20")]
    public void TheOldBestIsSpreadOverTheWorldsOnce(int oldBest, string unlocked) => Isolated.Run(() =>
    {
        var old = new DataEasyObby { _checkpointIndexBest = new(oldBest) };
        new Visit(new VisitPlan { Prepare = () => DataHelper.SaveToDevice(old, typeof(DataEasyObby).FullName!) }).ArriveHome();

        Assert.Equal(unlocked,
            string.Join(' ', OnDisk._worldDatas.Values.Where(world => world.IsUnlocked).Select(world => world.CheckpointIndex)));
        // The old value is cleared, or the next start would spread it again over newer progress.
        Assert.Null(OnDisk._checkpointIndexBest);
    });

    /// <summary>
    /// There are five worlds, so index 5 is just past the last. World and checkpoint are mended
    /// separately: a bad world becomes 0 but keeps checkpoint 3, while checkpoints -4 and 99 become
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(-1, -4, 0)]
    [InlineData(0, 99, 0)]
    public void ASavedPlaceOutOfRangeStillOpensAWorld(int world, int checkpoint, int pad) => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan { Prepare = () => CoursePlayer.Prepare(level: 1, checkpoint) });
        visit.ArriveHome();
        // Set only after the arrival at home, so that the bad index is met on entering the course.
        DataEasyObby.WorldIndex = world;

        MiniGameHelper.Enter(FactoryMiniGame.ConfigEasyObby);
        visit.Run.Until(() => EasyObby_Static.IsPlaying);

        Assert.Equal(0, DataEasyObby.WorldIndex);
        Assert.True(IsOnPad(pad));
    });

    [Fact]
    public void ADeathWithAnAdDueShowsTheBreakThenTheAdThenTheDialog() => Isolated.Run(() =>
    {
        var course = new CourseVisit(world: 1);
        // Without this wait no ad would be due, and the death would lead straight to the dialog.
        course.Run.Until(AdsHelper.IsInterstitialOKToShow, seconds: 120);

        Pilot.Character.Kill();
        course.Run.Seconds(1);
        Assert.Null(Visit.Panel<EasyObby_GUI>());
        // The app is suspended while the ad shows, and the dialog must not exist yet; it is
        // answered only after the ad is over.
        course.Run.Until(() => App.IsSuspended);
        Assert.Null(World.Find<EasyObby_Revive>());
        course.Visit.SitThroughAd();
        course.Run.Click("Checkpoint");

        Assert.False(Pilot.Character.IsDead);
        Assert.True(IsOnPad(0));
    });

    [Theory]
    [InlineData(1, 1, "Hot Hurdles")]
    [InlineData(1, 5, "Melting Wafers")]
    [InlineData(3, 6, "Spike Garden")]
    public void APaidReviveIsNearTheMishapAndSafe(int world, int checkpoint, string stage) => Isolated.Run(() =>
    {
        var course = new CourseVisit(world, checkpoint);
        // The distances below suit this stage alone, so a changed order of stages fails here with
        // a clear message.
        Assert.Equal(stage, EasyObby_WorldStatic.GetStage(checkpoint)!.GameObject.Name);
        course.RunTo(Pad(checkpoint).TransformPoint(Vector3.Forward * 3));
        if (stage == "Melting Wafers") Pilot.Jump();
        course.RunTo(Pad(checkpoint).TransformPoint(Vector3.Forward * (stage == "Melting Wafers" ? 6.5f : 20)));

        course.PayFor("Revive");
        // Long enough for a revive over a gap or into a hazard to end in another fall or death.
        course.Run.Seconds(3);

        Assert.True(!Pilot.Character.IsDead && Pilot.IsGrounded);
        // Measured along the pad's own forward axis: a revive at the checkpoint itself would give
        // about 0.
        Assert.True(Pad(checkpoint).InverseTransformPoint(Pilot.Position).Z > 2.5f);
    });

    [Fact]
    public void ASkipIsSavedAtOnceAndTheLastOpensOneWorldOnly() => Isolated.Run(() =>
    {
        var course = new CourseVisit(world: 1, checkpoint: 13);

        course.PayFor("Skip");
        Assert.True(IsOnPad(14) && Run.Shows("14/16"));
        // CourseVisit counts worlds from 1, the saved list from 0. The file is read before any
        // more time passes, so a save put off until later would fail.
        Assert.Equal(14, OnDisk._worldDatas[0].CheckpointIndex);

        // A racer's revive is pending as the world ends, and two more skips come while the next one loads.
        World.Find<AI>()!.Character.Kill();
        // From 14, two skips reach 16 and end the world. The other two must be lost, or the next
        // world would open at 2 or beyond.
        for (int i = 0; i < 4; i++) StaticBus<Event_EasyObby_CheckpointSkip>.Post(null);
        course.Run.Click("Not really");
        course.AwaitWorld();
        course.Run.Seconds(3);

        Assert.True(IsOnPad(0) && Run.Shows("0/17"));
        Assert.Equal((1, true, 0), (OnDisk._worldIndex, OnDisk._worldDatas[1].IsUnlocked, OnDisk._worldDatas[1].CheckpointIndex));
    });

    [Fact]
    public void ALockedWorldIsOpenedByAnAdAndStaysOpen() => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        visit.ArriveHome();
        visit.Run.Click("Obstacle Course");

        visit.Run.Click("Seashell Bay");
        visit.Run.PayFor("Unlock");
        visit.Run.Seconds(1);
        Assert.True(OnDisk._worldDatas[2].IsUnlocked);
        // The first click on the locked world only brought up the offer; now the same click must
        // enter it.
        visit.Run.Click("Seashell Bay");
        visit.Run.Until(() => EasyObby_Static.IsPlaying);

        Assert.Equal(2, EasyObby_Static.WorldIndex);
    });

    [Fact]
    public void ASkinTakenFromAStandFitsAResizedCritter() => Isolated.Run(() =>
    {
        var course = new CourseVisit(world: 2);
        var starter = FactoryCharacter.GetSkinCurrent();
        course.Resize(0.5f);

        course.RunTo(Pad(0).GetInChildren<CharacterSkinStand>()!.Transform.Position);
        course.PayFor("Get it");

        Assert.NotEqual(starter, Pilot.Character.RendererComp.SkinConfig);
        // The new skin is a fresh object, so it must be given the size that was set before it was
        // put on.
        Assert.Equal(0.5f, Pilot.Character.RendererComp.ObjSkin!.Transform.LocalScale.Y);
    });

    [Fact]
    public void ASkipFromThePlanetGivesBackTheGravityOfTheSizeTakenThere() => Isolated.Run(() =>
    {
        var course = new CourseVisit(world: 2, checkpoint: 6);
        // Taken at normal size and before the planet changes it, as the measure for the end.
        var gravity = Pilot.Character.Controller.gravity;
        var planet = World.Find<Planet>()!;
        Pilot.Character.Motor.Teleport(planet._teleporterIn.Transform.Position, Quaternion.Identity);
        course.Run.Seconds(1);
        // Shows that the pilot stands on the planet's surface, about 10 from its centre, before
        // the size changes.
        Assert.InRange(Vector3.Distance(Pilot.Position, planet.Transform.Position), 9.9f, 10.2f);
        course.Resize(2);

        course.PayFor("Skip");

        // Restoring the gravity as it was on arrival would give 1 times the value; the size taken
        // on the planet must count as well.
        Assert.Equal(2 * gravity, Pilot.Character.Controller.gravity);
    });
}
