/*
 * Plays the whole game from its home screen, clicking named controls and tapping keys, and checks
 * what the shared views then show, save and let through. Each test gets its visit from AtHome,
 * which builds one and arrives home before handing it back, so home's buttons are there from the
 * first step. Every game session runs inside Isolated.Run, and the shop test uses two of them,
 * joined only by a data folder on disk, to stand for a restart.
 */
using Content;
using Playtest;

namespace Game.Tests;

/// <summary>The shared views as they ship, worked by pointer and keys in the whole game.</summary>
public class SharedViewTests
{
    /// <summary>
    /// Picks both the shop's cell and the entry in FactoryCharacter.Skins, so the two must keep the
    /// same order. It can't be 0, the skin expected when the ad is cut short, or the two cases
    /// would look alike.
    /// </summary>
    private const int WantedSkin = 5;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkinFromTheShopIsWornAfterARestartOnlyIfItsAdWasWatched(bool watchesToTheEnd)
    {
        // Declared outside both isolated runs, so that what the first one saves is still on disk
        // when the second one starts, and is disposed of only after both.
        using var folder = new TempFolder();
        string path = folder.Path;
        int expected = watchesToTheEnd ? WantedSkin : 0;

        Isolated.Run(() =>
        {
            var run = AtHome(path).Run;
            run.Click("Skins");
            run.Until(() => Run.Reachable("Skin") != null);
            run.Click(Visit.Panel<View>()!.GameObject.GetAllInChildren<ShopSkinCell>()[WantedSkin].GameObject);
            run.Click("Unlock");
            run.Click(watchesToTheEnd ? "Finish ad" : "Close ad");
            run.Seconds(1);

            Assert.Equal(watchesToTheEnd, Run.Shows("Wearing"));
            Assert.Equal(watchesToTheEnd, Run.Reachable("Unlock") == null);
        });

        Isolated.Run(() =>
        {
            // The player is built only after the second game has arrived home from the same
            // folder, so the skin it wears has to come from what was saved.
            AtHome(path).Show(() => [Platforms.Plain(8, 8, Palette.Mint), new PlayerTemplate().Build()]);

            Assert.Same(FactoryCharacter.Skins[expected], Player.Instance!.Character.RendererComp.SkinConfig);
            Assert.Equal(watchesToTheEnd, FactoryCharacter.Skins[WantedSkin].data.isUnlocked);
        });
    }

    [Fact]
    public void WalkingUpToAStandOffersItsSkinWhichIsThenWorn() => Isolated.Run(() =>
    {
        var visit = AtHome();
        var run = visit.Run;
        visit.Show(() => [Platforms.Plain(14, 14, Palette.Mint),
            new PlayerTemplate().Build(), FactoryCharacter.standPrefab.CloneDormant().At(0, 0, 4)]);

        // W stays down until the offer has been clicked, since the stand is four units ahead of
        // the player and has to be walked to.
        run.Hold(Key.W);
        run.Click("Get it");
        run.Release(Key.W);
        run.Click("Finish ad");
        run.Seconds(1);

        Assert.NotSame(FactoryCharacter.Skins[0], Player.Instance!.Character.RendererComp.SkinConfig);
        Assert.Null(World.Find<CharacterSkinStand>());
        Assert.Null(Visit.Panel<View>());
    });

    [Fact]
    public void EscapeOpensAndClosesTheSettingsWhoseSwitchesWork() => Isolated.Run(() =>
    {
        var run = AtHome().Run;
        run.Tap(Key.Escape);
        run.Click("Music");
        Assert.Equal(0, DataSettings.musicVolume.Value);
        // With the settings open, home's own button must be out of reach; it comes back once they
        // close.
        Assert.Null(Run.Reachable("Skins"));

        run.Tap(Key.Escape);
        run.Seconds(1);
        Assert.Null(Visit.Panel<Settings>());
        Assert.NotNull(Run.Reachable("Skins"));
    });

    [Fact]
    public void TheCurtainTakesAllInputUntilTheLoaderIsIdle() => Isolated.Run(() =>
    {
        var run = AtHome().Run;
        for (int load = 0; load < 2; load++)
        {
            SceneLoaderHelper.Reload();
            // The loop's step is a run of frames, so reachability is checked again after each
            // advance for as long as the loader is in transit. The second load shows that the
            // curtain closes and lets go again after having done so once.
            for (; SceneLoader.Instance!.IsTransiting; run.Frames()) Assert.Empty(Run.ReachableControls());

            Assert.NotEmpty(Run.ReachableControls());
        }
    });

    [Fact]
    public void EveryPanelFitsTheWindowFromFourByThreeToTwentyOneByNine() => Isolated.Run(() =>
    {
        var run = AtHome().Run;
        foreach (var panel in typeof(SharedViews).GetProperties())
        {
            // Panels are found by reflection over SharedViews, so a property added there is tested
            // without a change here, but it must hold an AssetReference<GameObject> or the cast
            // fails.
            ViewHelper.PushAsync((AssetReference<GameObject>)panel.GetValue(null)!).Forget();
            run.Seconds(2.5f);
            var view = Visit.Panel<View>()!;
            foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
            {
                Screen.Resize(width, height);
                run.Frames();
                Assert.All(view.GameObject.GetAllInChildren<Button>(),
                    button => Assert.True(Pointer.CanReach(button.GameObject, out _), $"{button}"));
                Assert.All(view.GameObject.GetAllInChildren<Image>(), image => Assert.True(IsOnScreen(image.RectTransform), $"{image}"));
            }

            view.Close();
            run.Until(() => !view.IsAlive());
        }
    });

    /// <summary>
    /// Tests two opposite corners only, which is enough for a rectangle that isn't rotated on the
    /// screen.
    /// </summary>
    private static bool IsOnScreen(RectTransform rect) =>
        Screen.SafeArea.Contains(rect.ScreenPointAt(Vector2.Zero)) && Screen.SafeArea.Contains(rect.ScreenPointAt(Vector2.One));

    private static Visit AtHome(string? dataFolder = null)
    {
        var visit = new Visit(new VisitPlan { DataFolder = dataFolder });
        visit.ArriveHome();
        return visit;
    }
}
