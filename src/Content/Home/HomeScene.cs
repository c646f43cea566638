/*
 * Assembles the home scene's root objects: the screen logic with its views, a slowly drifting
 * camera, the scenery and the cast.
 */
using Game;

namespace Content;

/// <summary>The home screen: the fairground, its cast and the views over them.</summary>
public static class HomeScene
{
    public static GameObject[] Build() =>
    [
        new("Home")
        {
            new Home
            {
                // The lava picker is optional by type but needed here, so that attraction must
                // keep one.
                _mainView = HomeView.Asset,
                _internetView = HomeView.NetworkNotice,
                _theFloorIsLavaView = Lava.Attraction.Picker!,
            },
            new AdsPlayerBanner(),
            new BGMStarter { _bgm = Tunes.Home },
        },
        new GameObject("Camera") { new Camera { ShadowDistance = 55 }, new WideLens() }
            .At(0, 3.1f, -13)
            .Drifting(new(0.3f, 0.05f, 0), seconds: 17),
        Fairground.Build(),
        HomeCast.Build(),
    ];
}
