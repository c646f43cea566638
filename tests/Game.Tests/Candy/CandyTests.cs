/*
 * Plays the candy-carving level through pointer drags and clicks, and in the last test checks from
 * geometry alone how each candy is cut. The scene tests run inside Isolated.Run, and most begin
 * with StartCarving, which returns once the pad can be reached. Candy, Needle and NeedleOnScreen
 * search the world again at each read, so they need their object to exist and they pick up a
 * respawned one.
 */
using Content;
using Playtest;

namespace Game.Tests;

public class CandyTests
{
    private static Dalgona_Candy Candy => World.Find<Dalgona_Candy>()!;

    private static Transform Needle => World.Find<Dalgona_Needle>()!.Transform;

    private static Vector2 NeedleOnScreen => Camera.Main!.WorldToScreenPoint(Needle.Position).XY;

    [Fact]
    public void TheNeedleKeepsPaceWithThePointerInAnyWindowAndStopsAtTheEdgeOfItsTravel() => Isolated.Run(() =>
    {
        var run = StartCarving();
        foreach (var (width, height, dpi) in ((int, int, float)[])[(1024, 768, 96), (2560, 1080, 192), (600, 900, 0), (1280, 720, 96)])
        {
            Screen.Resize(width, height);
            Screen.Dpi = dpi;
            run.Frames(2);
            // The two drags are opposite, so the needle ends each window about where it began,
            // with room for the next.
            foreach (var drag in (Vector2[])[new(40, 90), new(-40, -90)])
            {
                var before = NeedleOnScreen;
                run.Drag(Screen.Size / 2, Screen.Size / 2 + drag);
                Assert.InRange(Vector2.Distance(before + drag, NeedleOnScreen), 0, 0.5f);
            }
        }

        // The first drag runs 1100 pixels, past the end of the needle's travel. The second goes
        // back 10 and must move the needle 10 at once, so overshoot may not be stored up.
        run.Drag(new(100, 300), new(1200, 300));
        var atTheEdge = NeedleOnScreen;
        run.Drag(new(600, 300), new(590, 300));
        Assert.InRange(atTheEdge.X, 1000, 1280);
        Assert.Equal(atTheEdge.X - 10, NeedleOnScreen.X, 0.5f);
        Assert.DoesNotContain(Candy.PiecesOut, piece => piece.IsBroken);
    });

    [Fact]
    public void AFlickAcrossTheShapeFailsAndTheSentryShootsBeforeThePanelOpens() => Isolated.Run(() =>
    {
        var run = StartCarving();
        // All 700 pixels pass in one frame, so the break has to come without slow steps in
        // between.
        run.Drag(new(1000, 360), new(300, 360), frames: 1);
        Assert.Contains(Candy.PiecesIn, piece => piece.IsBroken);

        float? shotAt = null;
        Pilot.Character.EventDie += () => shotAt = Clock.Time;
        run.Until(() => Visit.Panel<ResultLose>() != null);
        // Had nobody died, shotAt would be null and the comparison false, so this also proves the
        // shot.
        Assert.True(Clock.Time - shotAt > 0.5f);
    });

    [Fact]
    public void TimeRunsOutEvenUnderTheSettingsAndALateBreakDecidesNothing() => Isolated.Run(() =>
    {
        var run = StartCarving();
        var results = Fixtures.Heard<Event_Dalgona_Result>();
        foreach (var piece in Candy.PiecesOut.Skip(1)) piece.Break();
        run.Click("Settings");
        run.Until(() => results.Count > 0, seconds: 60);

        // Breaking the last outer piece after the result must not bring a second one: Single fails
        // on two.
        Candy.PiecesOut[0].Break();
        run.Until(() => Visit.Panel<ResultLose>() != null);
        Assert.False(Assert.Single(results).IsSuccess);
    });

    [Fact]
    public void ATimerWhoseViewIsClosingNeverRunsOut() => Isolated.Run(() =>
    {
        var run = StartCarving();
        var results = Fixtures.Heard<Event_Dalgona_Result>();
        World.Find<Dalgona_GUI>()!._txtCountdown.Construct(0.1f);
        Scenes.Load(Scenes.Active.BuildIndex);
        run.Seconds(1);
        Assert.Empty(results);
    });

    [Fact]
    public void TheStartWaitsForTheCandyAndTheClockForItsArrival() => Isolated.Run(() =>
    {
        var run = new CandyPlayer().StartAt(level: 15).Run;
        run.Until(() => World.Find<Dalgona_Candy>() != null);
        Candy.GameObject.Destroy();
        run.Seconds(5);
        Assert.Equal(Vector3.Zero, Needle.LocalScale);

        World.Find<Dalgona_CandyManager>()!.SpawnCandy(Dalgona_Helper.GetLevelConfig().CandyPrefab).Forget();
        run.Until(() => Run.Reachable("Pad") != null);
        Assert.Equal("House", Candy.PiecesIn[0].GameObject.Name);
        // More than 5 seconds went by without a candy, yet nearly the full duration must remain.
        Assert.Equal(Dalgona_Helper.GetLevelConfig().Duration, World.Find<UITextTimeCountdown>()!.TimeRemain, 0.05f);
        Assert.True(Run.Shows("Level 15"));
    });

    [Fact]
    public void EveryCandyIsCutIntoPiecesThatLeaveNoHolesAndKeepOffItsShape() => Assert.All(CandyLevel.All, level =>
    {
        var shape = level.Shape().Body;
        var pieces = CandyCracks.Pieces(shape, level).ToList();
        var outlines = pieces.SelectMany(piece => piece).ToList();
        // Pieces and shape together should fill the disc: a share under 0.9 means holes, one over
        // 1 means overlaps.
        float covered = outlines.Sum(Outlines.Area) + Outlines.Area(shape.Traced(CandyCracks.Radius, 0.02f).Single());

        Assert.InRange(pieces.Count, 12, 30);
        Assert.InRange(covered / (MathF.PI * CandyCracks.Radius * CandyCracks.Radius), 0.9f, 1);
        Assert.All(outlines.SelectMany(outline => outline), corner => Assert.True(shape.Distance(corner) > 0));
    });

    private static Run StartCarving()
    {
        var run = new CandyPlayer().StartAt(level: 1).Run;
        run.Until(() => Run.Reachable("Pad") != null);
        return run;
    }
}
