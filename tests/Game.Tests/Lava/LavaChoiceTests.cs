/*
 * Checks how a lava level gets chosen: from the Home picker, by continuing after a win, and from
 * the quick play cards. Wins are posted on StaticBus instead of climbed, so the tests cover what
 * follows a result, not the climb. The game runs inside Isolated.Run, and the level it picked is
 * read from TheFloorIsLava_Static.LevelConfig.
 */
using Playtest;

namespace Game.Tests;

public class LavaChoiceTests
{
    private static TheFloorIsLava_LevelConfig[] Levels => FactoryTheFloorIsLava.LevelConfigs;

    [Fact]
    public void AFirstWinUnlocksTwoLevelsForGoodAndHomeReopensThePicker()
    {
        // Both runs use this folder, so the second one can know of the win only from what the
        // first one saved.
        using var folder = new TempFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            var run = new LavaTrip(dataFolder: path).Run;
            StaticBus<Event_TheFloorIsLava_Result>.Post(new(isWin: true));
            run.Click("Home");
            run.Until(() => World.FindAll<Home_Selection_TheFloorIsLavaCell>().Count == Levels.Length);

            Assert.Same(Levels[1], TheFloorIsLava_Static.LevelConfig);
            // One win out of twelve levels is 8.3 percent, shown as 8.
            Assert.True(Run.Shows("Progress: 8%"));
        });

        Isolated.Run(() =>
        {
            var visit = new Visit(new VisitPlan { DataFolder = path });
            visit.ArriveHome();
            visit.Run.Click("The Floor Is Lava");
            // Index 3 is the first locked level, so the tap must bring up the hint and leave
            // LevelConfig null.
            visit.Run.Click(Levels[3].Title);
            visit.Run.Seconds(0.5f);

            var cells = World.FindAll<Home_Selection_TheFloorIsLavaCell>();
            Assert.Equal([0], cells.Where(cell => cell._objCompleted.IsActive).Select(cell => cell.Index));
            Assert.Equal([0, 1, 2], cells.Where(cell => !cell._objLocked.IsActive).Select(cell => cell.Index));
            Assert.True(Run.Shows("Finish previous level to unlock"));
            Assert.Null(TheFloorIsLava_Static.LevelConfig);
        });
    }

    [Fact]
    public void ContinuingAfterTheLastLevelPlaysTheFirst() => Isolated.Run(() =>
    {
        var run = new LavaTrip(level: 12).Run;
        var last = LavaTrip.Level;
        StaticBus<Event_TheFloorIsLava_Result>.Post(new(isWin: true));

        run.Click("Continue");
        run.Until(() => LavaTrip.Level != last);

        Assert.Same(Levels[0], TheFloorIsLava_Static.LevelConfig);
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void QuickPlayRollsToThreePlayableCardsAndStartsTheOneThatIsTapped(int width, int height) => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        Screen.Resize(width, height);
        visit.ArriveHome();
        visit.OpenTrial(MiniGameType.TheFloorIsLava);
        visit.Run.Until(() => Visit.Panel<TheFloorIsLava_LevelSelection>() != null);
        // After one second the cards must still refuse taps; 2.5 seconds later they have settled
        // 360 apart, at either screen size.
        visit.Run.Seconds(1);
        Assert.DoesNotContain(Cards(), card => card.Button.Interactable);

        visit.Run.Seconds(2.5f);
        var cards = Cards();
        Assert.Equal([-360, 0, 360], cards.Select(card => Maths.RoundToInt(card.X)));
        Assert.Equal(3, cards.DistinctBy(card => card.Config).Count());
        Assert.True(cards[2].Config.IsReward);

        visit.Run.Click(cards[2].GameObject);
        visit.Run.Until(() => Pilot.HasControls);
        Assert.Same(cards[2].Config, TheFloorIsLava_Static.LevelConfig);

        // Sorted from left to right, so cards[2] is the rightmost card whatever order the search
        // returns.
        static List<TheFloorIsLava_LevelSelection_Item> Cards() =>
            [.. World.FindAll<TheFloorIsLava_LevelSelection_Item>().OrderBy(card => card.X)];
    });
}
