/*
 * Builds the opening scene as a flat list of root objects: camera, sky, island, greeters, title
 * canvas, veil canvas and the driver object. Nothing moves from here. SplashShow receives the
 * camera, logo, bar fill, star and veil, and animates them once it starts. The out variables are
 * filled as the list is evaluated from top to bottom, so the "Splash" object must stay below the
 * pieces it refers to.
 */
using Pexa;
using static Content.Palette;

namespace Content;

/// <summary>The first scene: the park's gate on a little island, where the cast waves the player in.</summary>
public static class Splash
{
    /// <summary>
    /// Feeds both the scene's loading time and SplashShow, so that the bar is full and the veil
    /// closed when the wait ends: at 3, the veil closes from 2.7 to 3.0.
    /// </summary>
    private const float Seconds = 3;
    private const float BarWidth = 420;
    private const int VeilOrder = 200;

    /// <summary>
    /// The camera is placed where its glide ends; SplashShow moves it back by its approach before
    /// the first tween. The veil needs a canvas of its own, because SplashShow keeps the veil's
    /// parent across scenes and destroys it after the fade.
    /// </summary>
    public static GameObject[] Build() =>
    [
        new GameObject("Camera") { new Camera { ShadowDistance = 45 }, new WideLens() }
            .At(0, 4.6f, -24.5f).Turned(0, 2.2f).As(out var camera),
        new Horizon(Skies.Day) { RainbowBearing = 0, Seed = 2, Balloons = 12, Islands = 8 }.Build(),
        Island().Merged(cell: 48, coarsens: false),
        Welcome(),
        Ui.Canvas("Title", 0).With(
            Logo.Build().Pinned(Edge.Top, y: 34).As(out var logo),
            Ui.Bar(BarWidth, 30, Glaze.Reward, out var fill).Pinned(Edge.Bottom, y: 62)
                .With(Ui.Icon(Icons.Star, 54, Ui.Gold).As(out var star).With(new UiMotion { Spin = 200 })),
            Ui.Label("Winding up the toys...", 24).Pinned(Edge.Bottom, y: 20)),
        Ui.Canvas("Veil", VeilOrder).With(Ui.Backing(0, Cream, margin: -2).Out(out Image veil)),
        new("Splash")
        {
            new SplashScene { timeLoading = Seconds },
            new SplashShow
            {
                Seconds = Seconds,
                Camera = camera.Transform,
                Logo = logo.Transform,
                Fill = fill,
                Star = star.Rect,
                Veil = veil,
            },
            new HomeWarmUp(),
        },
    ];

    private static GameObject Island() => new("Island")
    {
        Props.Island(radius: 10.5f).Detailed(2.2f),
        Props.CircusRing(radius: 4.8f, kerb: Red).At(0, 0, -4.2f),
        Props.Daisies(width: 3, depth: 5, count: 8).At(7, 0, -3),
        Props.Daisies(width: 3, depth: 5, count: 8, seed: 2).At(-7, 0, -3),
        Props.Podium(radius: 1.6f, height: 1.7f, Red).At(0, 0, 0),
        Props.Tower(Red, radius: 0.95f, height: 4.2f).At(-4.2f, 0, 2).Turned(180),
        Props.Tower(Blue, radius: 0.95f, height: 4.2f).At(4.2f, 0, 2).Turned(180),
        Props.Bunting(new(-4.2f, 4, 1), new(-8.6f, 3.6f, -2.5f), sag: 0.6f, flag: 0.5f),
        Props.Bunting(new(4.2f, 4, 1), new(8.6f, 3.6f, -2.5f), sag: 0.6f, flag: 0.5f),
        Props.Pole(Pink, height: 3.8f).At(-8.6f, 0, -2.5f),
        Props.Pole(Mint, height: 3.8f).At(8.6f, 0, -2.5f),
        Props.Tent(Pink).Scaled(0.7f).At(-7.2f, 0, 3.6f).Facing(0, -20),
        Props.Tent(Violet).Scaled(0.7f).At(7.2f, 0, 3.6f).Facing(0, -20),
        Props.Bush(size: 1.2f).At(-2.6f, 0, 5).Turned(180),
        Props.Bush(size: 1.2f, LeafDark).At(2.6f, 0, 5).Turned(180),
        Props.Present(Blue, Yellow, size: 0.9f).At(-6.1f, 0, -5.4f).Turned(25),
        Props.Balloons(count: 4).At(-6.1f, 0.9f, -5.4f),
        Props.ToyBlock(Orange, size: 0.9f).At(6.1f, 0, -5.4f).Turned(-20),
        Props.Balloons(count: 4, firstColor: 3).At(6.1f, 0.9f, -5.4f),
    };

    /// <summary>
    /// Kept apart from the island, whose pieces are merged, since these figures play clips. The
    /// owl's height of 1.7 is that of the podium under it.
    /// </summary>
    private static GameObject Welcome() => new("Welcome")
    {
        new Owl().Root.Scaled(1.3f).At(0, 1.7f, 0).Turned(180),
        Cast.All.Take(5).Select((critter, i) =>
        {
            // Puts the first of the cast in the middle: i = 0 to 4 gives 0, 1, 2, -2, -1.
            float side = (i + 2) % 5 - 2;
            var clip = i == 0 ? CritterClips.Cheer : CritterClips.Hello;
            // Squaring side bends the row into an arc: the middle one stands at z -6.2, nearest
            // the camera, and the outer two at x ±3.7, z -5.2.
            return critter.Playing(clip).Scaled(1.15f).At(side * 1.85f, 0, -6.2f + side * side * 0.25f).Turned(180 + side * 6);
        }),
    };
}
