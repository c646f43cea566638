/*
 * Walks through shared panels and in-game widgets and takes named pictures of them on the stepped
 * clock. A stop first waits for home, either directly or through Show, which then loads the scene
 * that Stage builds. Panels go through Picture, which opens, photographs and closes one at a time,
 * while Round lays out the widgets itself. Timing is all in stepped seconds, so changing a wait
 * changes which moment of an animation is pictured.
 */
namespace Playtest;

/// <summary>The panels and widgets that all the games share.</summary>
internal sealed class PanelTour : ITour
{
    public IEnumerable<Stop> Stops =>
    [
        new("panel-results", visit =>
        {
            visit.Show(Stage);
            Picture(visit, "win", SharedViews.Win);
            Picture(visit, "lose", SharedViews.Lose);
            Picture(visit, "revive", SharedViews.Revive);
            Picture(visit, "ad-break", SharedViews.AdBreak);
            Picture(visit, "settings-in-game", SharedViews.Settings);
        }),
        new("panel-home", visit =>
        {
            visit.ArriveHome();
            Picture(visit, "settings", SharedViews.Settings, _ => visit.Run.Click("Vibration"));
            Picture(visit, "rating", SharedViews.Rating);
            Picture(visit, "shop", SharedViews.Shop);
            Picture(visit, "shop-locked", SharedViews.Shop, shop => shop.GetInChildren<ShopSkin>()!.JumpTo(6));
        }),
        new("panel-skins", visit =>
        {
            visit.Show(() => [.. Stage(), FactoryCharacter.standPrefab.CloneDormant().At(2, 0, 0)]);
            visit.Shot("panel-skin-stand");
            Picture(visit, "skin-offer", SharedViews.SkinOffer,
                offer => offer.Require<CharacterSkinStandView>().Construct(FactoryCharacter.Skins[3]));
            (DataCharacterSkin.unlocking, DataCharacterSkin.unlockingProgress) = (FactoryCharacter.Skins[1].Name, 50);
            // Reads the unlocking skin and its progress of 50 from static data, so these are set
            // before the panel opens. The extra wait puts the picture 0.5 + 1.5 + 0.7 = 2.7
            // seconds after the push.
            Picture(visit, "skin-progress", SharedViews.SkinProgress, _ => visit.Run.Seconds(1.5f));
        }),
        new("panel-round", Round),
        new("panel-curtain", visit =>
        {
            visit.ArriveHome();
            SceneLoaderHelper.Reload();
            // Nothing waits for the reload to finish: the pictures fall 0.1 and 0.5 seconds after
            // it is requested.
            visit.Run.Seconds(0.1f);
            visit.Shot("panel-curtain-closing");
            visit.Run.Seconds(0.4f);
            visit.Shot("panel-curtain");
        }),
    ];

    /// <summary>
    /// Builds new objects at each call. Round repeats the fox's position for its tag, so move both
    /// together.
    /// </summary>
    private static GameObject[] Stage() =>
    [
        new GameObject("Camera") { new Camera() }.At(0, 3.2f, -8).Turned(0, pitch: 12),
        new Horizon(Skies.Day).Build(),
        Props.Island(16),
        Props.Tent(Palette.Red).At(-7, 0, 9),
        Props.Tent(Palette.Blue).At(8, 0, 8),
        Cast.Fox.Playing(CritterClips.Idle).At(-1, 0, -1),
    ];

    /// <summary>
    /// Opens a panel without awaiting it, so it must be on top of the stack within the first half
    /// second. The arrange step runs before the second wait, which lets its changes show in the
    /// picture.
    /// </summary>
    private static void Picture(Visit visit, string name, AssetReference<GameObject> asset, Action<View>? arrange = null)
    {
        ViewHelper.PushAsync(asset).Forget();
        visit.Run.Seconds(0.5f);
        var view = Visit.Panel<View>()!;
        arrange?.Invoke(view);
        visit.Run.Seconds(0.7f);
        visit.Shot($"panel-{name}");
        view.Close();
        // Keeps a closing panel from being taken for the next one, as the view is found only by
        // being on top.
        visit.Run.Until(() => !view.IsAlive());
    }

    private static void Round(Visit visit)
    {
        visit.Show(Stage);
        Ui.Canvas("Round", 0).With(
            Hud.Joystick(),
            Hud.JumpButton(),
            Hud.SizeSlider(out _, out _, out _).Set<Slider>(slider => slider.Value = 0.4f),
            Hud.SettingsButton(),
            Hud.Timer(out var timer).As(out var clock),
            Hud.Announcement(out var announcement),
            Hud.Countdown(out var countdown),
            Hud.Goal("Cross the line, but freeze when the owl looks!", Hud.RunningKeys())).Place();
        Hud.YouTag(GameObject.Spawn("Fox's feet").At(-1, 0, -1).Transform, height: 1.85f).Place();

        clock.SetActive(true);
        timer.Construct(45);
        countdown.Countdown().Forget();
        visit.Run.Seconds(1.4f);
        visit.Shot("panel-countdown");

        // Brings the scene to 4.4 seconds after the countdown's start before the announcement
        // fades in.
        visit.Run.Seconds(3);
        announcement.SetText("Game start in <color=\"yellow\">3</color> seconds");
        announcement.PlayFadeIn();
        visit.Run.Seconds(0.5f);
        visit.Shot("panel-announcement");

        announcement.PlayFadeOut();
        UINotificationText.Push("No ads available at the moment, try again later!");
        visit.Run.Seconds(0.6f);
        visit.Shot("panel-toast");
    }
}
