/*
 * Assembles the stand as one object: a solid podium inside a wider trigger, with an empty
 * turntable, sparkles and a sign above. The turntable's transform is handed to CharacterSkinStand
 * as its root, so the turntable has to be created before that component.
 */
using Game;

namespace Content;

/// <summary>A turntable that shows off a locked skin, and offers it to a player who steps up.</summary>
public static class SkinStand
{
    private const float Radius = 0.9f;
    private const float Height = 0.4f;
    /// <summary>
    /// The solid podium stops a player at its edge, so the trigger reaches past it: 0.9 + 0.3 gives
    /// a radius of 1.2.
    /// </summary>
    private const float Reach = 0.3f;

    /// <summary>Its origin is on the floor.</summary>
    public static GameObject Build() => new GameObject("Skin stand")
    {
        new CylinderCollider { Radius = Radius + Reach, Height = 2.4f, Center = new(0, 1.2f, 0), IsTrigger = true },
        Props.Podium(Radius, Height, Palette.Violet).Solid(),
        new GameObject("Turntable").At(0, Height, 0).Turned(180).Spinning(new(0, 40, 0)).As(out var turntable),
        new CharacterSkinStand { _root = turntable.Transform },
        Sparkles().At(0, Height, 0),
        Signs.Sign(Ui.Pill(Icons.Shirt, "NEW SKIN", Glaze.Title, width: 250, height: 66))
            .FacingCamera().SeenUpTo(45).GoneWithin(6.8f).At(0, 3.25f, 0).Bobbing(0.08f, 2),
    }.OnLayer(GameLayers.Zone);

    /// <summary>
    /// The area is 1.8 each way, the podium's full width, and has no height.
    /// </summary>
    private static GameObject Sparkles() => new("Sparkles")
    {
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            Colors = [Palette.White, Palette.Yellow],
            Rate = 6,
            Area = new(2 * Radius, 0, 2 * Radius),
            Spread = 5,
            Speed = new(0.8f, 1.4f),
            Lifetime = new(1.2f, 1.8f),
        },
    };
}
