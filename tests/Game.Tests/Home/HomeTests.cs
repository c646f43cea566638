/*
 * Checks what the home screen offers: which cards it shows and in what order, what a click on them
 * does, and which prompts come up. Tests that need their own cards call ReplaceLists before the
 * first arrival. Saved data, remote texts and static flags are then set directly, and Revisit
 * loads the home scene again so that their effect can be read from the new scene. All of that
 * state is static, so each test body runs inside Isolated.Run.
 */
using Content;
using Pexa;
using Playtest;
using Services;

namespace Game.Tests;

public class HomeTests
{
    /// <summary>
    /// Names match in any case, but " EasyObby" with its leading space does not. A list of enabled
    /// games that is missing, empty or without a known name lets every card through. Places in the
    /// order text count even when empty: ",korrin" puts Korrin second, behind EasyObby. Unknown and
    /// repeated names add no card, and cards left out of the order follow at the end.
    /// </summary>
    [Theory]
    [InlineData(null, " ", "EasyObby TheFloorIsLava Korrin")]
    [InlineData("korrin,,EASYOBBY", null, "EasyObby Korrin")]
    [InlineData("Korrin, EasyObby", null, "Korrin")]
    [InlineData("Chess", "TheFloorIsLava,EasyObby", "TheFloorIsLava EasyObby Korrin")]
    [InlineData("", ",korrin", "EasyObby Korrin TheFloorIsLava")]
    [InlineData("EasyObby,Korrin", "Korrin,Chess,Korrin,EasyObby", "Korrin EasyObby")]
    public void TheRemoteTextsFilterAndOrderTheCards(string? enabled, string? order, string expected) => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        var types = Enum.GetValues<Home_Selection_Type>();
        ReplaceLists([.. types.Select(type => new Home_Selection_Config { _type = type, _title = $"{type}" })]);
        visit.ArriveHome();
        (RemoteConfig.CONFIG.miniGameEnable, RemoteConfig.CONFIG.miniGameOrder) = (enabled, order);

        // The cards on screen were made before the texts were set, so the scene has to be loaded
        // again.
        Revisit(visit);

        Assert.Equal(expected, string.Join(' ', World.FindAll<Home_Selection_Item>().Select(card => card._txtTitle.Value)));
        // Filtering and ordering must leave the factory's own list as it was.
        Assert.Equal(types, FactoryHome.Configs.Select(entry => entry.Type));
    });

    [Fact]
    public void ACardOpensItsViewOrEntersItsGameUnlessItIsComingSoon() => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        // Shared by the "Later", "Later still" and "Now" entries. If a card that is coming soon
        // did enter its game, the type would no longer be Unset.
        var game = new MiniGameConfig { _type = MiniGameType.EasyObby, _sceneName = "Home" };
        ReplaceLists(
            [
                new() { _type = Home_Selection_Type.Korrin, _title = "Later", _miniGameConfig = game, _isComingSoon = true },
                new() { _type = Home_Selection_Type.Korrin, _title = "Category", _openView = TrialsView.Asset },
            ],
            new() { _title = "Later still", _miniGame = game, _isComingSoon = true },
            new() { _title = "Now", _miniGame = game });
        visit.ArriveHome();

        visit.Run.Click("Later");
        visit.Run.Until(() => Run.Shows("This game is coming soon!"));
        visit.Run.Click("Category");
        visit.Run.Click("Later still");
        Assert.Equal(MiniGameType.Unset, MiniGameStatic.Type);
        Assert.False(Run.Shows("%"));

        visit.Run.Click("Now");
        Assert.Equal(MiniGameType.EasyObby, MiniGameStatic.Type);
    });

    [Fact]
    public void TheLavaAndCourseCardsShowTheirSavedProgressOnceThereIsAny() => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        // Keeps away the rating prompt, which would otherwise come with the second visit.
        DataMaster.ratingDone = true;
        visit.ArriveHome();
        Assert.False(Run.Shows("Progress"));

        // Two levels of twelve; and of five worlds one whole, though begun again, and one to its 5th stage of 17.
        Array.ForEach(FactoryTheFloorIsLava.LevelConfigs[..2], level => level.Data.Complete());
        var (first, second) = (FactoryEasyObby.WorldConfigs[0], FactoryEasyObby.WorldConfigs[1]);
        first.Data.UpdateCheckpointIndex(first.StageCount);
        first.Data.UpdateCheckpointIndex(0);
        second.Data.UpdateCheckpointIndex(5);
        Revisit(visit);

        // The course card counts stages over all worlds: 17 of the first plus 5 of the second is
        // 22 of 85, or 25.88%. Going back to checkpoint 0 does not take the first world's 17 away.
        // The lava card rounds 2 of 12 to 17%, and the third card has no bar.
        Assert.Equal(
            ["Progress: 25.88%", "Progress: 17%", null],
            World.FindAll<Home_Selection_Item>().Select(card => card.GetInChildren<UIProgressBar>()?._text.Value));
    });

    [Fact]
    public void SkinsAndSettingsOpenAndTheRatingPromptWaitsForTheSecondVisit() => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        visit.ArriveHome();
        Assert.NotNull(Visit.Panel<Home_Selection>());

        visit.Run.Click("Skins");
        visit.Run.Until(() => World.Find<ShopSkin>() != null);
        visit.Run.Click("Close");
        visit.Run.Click("Settings");
        visit.Run.Until(() => World.Find<Settings>() != null);

        Revisit(visit);
        Assert.NotNull(Visit.Panel<Rating>());
    });

    [Fact]
    public void TheNetworkNoticeComesBackUntilThereIsANetwork() => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        Providers.IsNetworkReachable = () => false;
        visit.ArriveHome();

        visit.Run.Click("Try again");
        visit.Run.Seconds(1);
        // While the network is away, another try must neither get past the notice nor use up a
        // showing of the rating prompt.
        Assert.Equal(0, DataMaster.ratingShowCount);

        Providers.IsNetworkReachable = () => true;
        visit.Run.Click("Try again");
        visit.Run.Seconds(1);
        Assert.NotNull(Visit.Panel<Rating>());
        Assert.Null(Run.Reachable("Try again"));
    });

    [Fact]
    public void ALavaWinReopensThePickerOnce() => Isolated.Run(() =>
    {
        var visit = new Visit(new VisitPlan());
        DataMaster.ratingDone = true;
        visit.ArriveHome();
        // Set once and not cleared by the test, so the second visit reaches the ordinary selection
        // only if the game drops the flag when it acts on it.
        Home_Static.TheFloorIsLava = true;

        visit.Show(() => [new("Home") { new Home { _mainView = HomeView.Asset, _theFloorIsLavaView = TrialsView.Asset } }]);
        Assert.NotNull(World.Find<Home_Selection_Korrin>());

        Revisit(visit);
        Assert.NotNull(Visit.Panel<Home_Selection>());
    });

    /// <summary>
    /// Registers a factory with these lists under the path of the game's own. It has to be called
    /// before ArriveHome, so that the cards are built from it.
    /// </summary>
    private static void ReplaceLists(List<Home_Selection_Config> cards, params Home_Selection_Korrin_Config[] trials) =>
        Resources.Register(FactoryHome.ResourcePath, () => new FactoryHome { _configs = cards, _korrinConfigs = [.. trials] });

    private static void Revisit(Visit visit)
    {
        // The extra second after the load gives the scene time to bring up its panels before a
        // test looks for them.
        var load = Scenes.Load(GameConstants.SceneHome)!;
        visit.Run.Until(() => load.IsDone);
        visit.Run.Seconds(1);
    }
}
