/*
 * Follows a skin from locked to owned and worn through the shop, the offer at a stand and the
 * progress view. Most steps go through an ad, which Lobby.WatchAd either finishes to earn the
 * reward or closes early. OwnAllButOne leaves the last skin as the one still to be had, so a test
 * knows which skin a panel or stand will grant. Ownership is read from FactoryCharacter.Skins,
 * whose data is saved in the Lobby's folder.
 */
using Content;

namespace Game.Tests;

public class SkinTests
{
    /// <summary>
    /// Names of the unlocked skins in factory order, computed afresh at each read, so it can be
    /// compared before and after an ad.
    /// </summary>
    private static string[] Owned => [.. FactoryCharacter.Skins.Where(skin => skin.data.isUnlocked).Select(skin => skin.Name)];

    [Fact]
    public void ASkinEarnedInTheShopIsWornAndStillIsAfterARestart()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            var lobby = new Lobby(folder);
            var (starter, wanted) = (FactoryCharacter.Skins[0], FactoryCharacter.Skins[2]);
            var shop = Lobby.Open<ShopSkin>(SharedViews.Shop);
            lobby.Run.Frames();
            var cells = shop.GameObject.GetAllInChildren<ShopSkinCell>();

            lobby.Run.Click(cells[2].GameObject);
            lobby.Run.Click("Unlock");
            // Closing the ad early grants nothing, so the starter is still the one skin owned and
            // the Unlock button can be clicked again.
            lobby.WatchAd(toTheEnd: false);
            Assert.Equal([starter.Name], Owned);

            lobby.Run.Click("Unlock");
            lobby.WatchAd();
            Assert.Equal((true, false), (cells[2]._objEquipped.IsActive, cells[0]._objEquipped.IsActive));
            Assert.True(File.Exists(Path.Combine(folder, "KyFramework", "Game.DataCharacterSkin")));

            // Wearing the starter and then the earned skin proves the switch both ways. The order
            // matters: the last one worn is what the restarted game must report.
            foreach (var (index, skin) in new[] { (0, starter), (2, wanted) })
            {
                lobby.Run.Click(cells[index].GameObject);
                lobby.Run.Click("Wear");
                Assert.Same(skin, FactoryCharacter.GetSkinCurrent());
            }
        });

        Isolated.Run(() =>
        {
            _ = new Lobby(folder);
            Assert.Same(FactoryCharacter.Skins[2], FactoryCharacter.GetSkinCurrent());
            Assert.Equal(2, Owned.Length);
        });
    }

    [Theory]
    [InlineData("Shop", "Unlock")]
    [InlineData("Offer", "Get it")]
    [InlineData("Progress", "Unlock now")]
    public void ARewardThatArrivesAfterItsPanelIsGoneStillGrantsTheSkin(string panel, string button) => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        var wanted = OwnAllButOne();
        var asset = panel switch { "Shop" => SharedViews.Shop, "Offer" => SharedViews.SkinOffer, _ => SharedViews.SkinProgress };
        var view = Lobby.Open<View>(asset);
        // The conditional calls let one body serve three panels: the offer is told its skin here,
        // and the shop is scrolled to the last cell below.
        view.Get<CharacterSkinStandView>()?.Construct(wanted);
        lobby.Run.Frames();
        view.GetInChildren<ShopSkin>()?.JumpTo(FactoryCharacter.Skins.Count - 1);

        lobby.Run.Click(button);
        // Destroyed after the click but before the ad ends, so the grant cannot depend on the
        // panel being alive.
        view.GameObject.DestroyNow();
        lobby.WatchAd();
        Assert.True(wanted.data.isUnlocked && wanted.IsCurrent());
    });

    [Fact]
    public void AStandOffersItsSkinToThePlayerAloneAndLeavesOnceItIsOwned() => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        var wanted = OwnAllButOne();
        var (stand, twin) = (PlaceStand(), PlaceStand());
        var player = CharacterTemplate.Player.Build().Require<Character>();
        // The stand gets its model some frames after it is placed, and the Animator shows that it
        // has arrived.
        lobby.Run.Frames(3);
        Assert.NotNull(stand.GetInChildren<Animator>());

        ((ICharacterCollidable)stand).OnCharacterEnter(CharacterTemplate.Computer.Build().Require<Character>());
        lobby.Run.Frames(3);
        Assert.Null(Lobby.Top);

        // The stack refuses the second offer while the first is loading.
        ((ICharacterCollidable)stand).OnCharacterEnter(player);
        ((ICharacterCollidable)twin).OnCharacterEnter(player);
        lobby.Run.Click("Get it");
        lobby.WatchAd();

        // A stand placed when no skin is left to offer must remove itself too.
        var latecomer = PlaceStand();
        lobby.Run.Seconds(0.5f);
        Assert.True(wanted.IsCurrent());
        Assert.False(stand.IsAlive() || twin.IsAlive() || latecomer.IsAlive());
        // No open handles means that the stands and the view released each asset they loaded.
        Assert.Equal((null, 0), (Lobby.Top, AssetReference.OpenHandles));
    });

    [Fact]
    public void TheProgressViewAddsUpOverOpeningsAndClosesWhenThereIsNothingLeftToUnlock() => Isolated.Run(() =>
    {
        var lobby = new Lobby();
        foreach (var expected in (string[])["5%", "10%"])
        {
            // Each opening adds 5% to the stored progress, so the second one shows 10%.
            var view = Lobby.Open<CharacterSkinUnlockView>(SharedViews.SkinProgress);
            lobby.Run.Seconds(2.5f);
            Assert.Equal(expected, view._txtProgress.Value);
            lobby.Run.Click("Later");
            lobby.WatchAd();
        }

        // With the last skin unlocked as well, even a full progress of 100 has nothing to grant
        // and the view closes itself.
        OwnAllButOne().data.Unlock();
        DataCharacterSkin.unlockingProgress = 100;
        Lobby.Open<View>(SharedViews.SkinProgress);
        lobby.Run.Frames();
        Assert.Null(Lobby.Top);
    });

    private static CharacterSkinConfig OwnAllButOne()
    {
        foreach (var skin in FactoryCharacter.Skins.SkipLast(1))
            skin.data.Unlock();

        return FactoryCharacter.Skins[^1];
    }

    private static CharacterSkinStand PlaceStand() => FactoryCharacter.standPrefab.Create().GetInChildren<CharacterSkinStand>()!;
}
