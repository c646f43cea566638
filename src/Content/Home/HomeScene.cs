namespace Content;

/// <summary>The home screen: the fairground, its cast and the views over them.</summary>
public static class HomeScene
{
    public static GameObject[] Build() =>
    [
        new GameObject("Camera") { new Camera { ShadowDistance = 55 }, new WideLens() }.At(0, 3.3f, -13).Drifting(new(0.35f, 0.06f, 0), seconds: 17),
        Fairground.Build(),
        Props.Podium(radius: 1.7f, height: 1.6f, Palette.Red).At(-4.6f, 0, 5.6f),
        new Owl().Root.Scaled(1.2f).At(-4.6f, 1.6f, 5.6f).Facing(0, -13),
    ];
}
