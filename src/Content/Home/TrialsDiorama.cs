/*
 * Pairs a scene of the game's own models with the camera and sky it is seen by, passing Build as a
 * delegate, so no model is made until that is invoked.
 */
using static Content.Palette;

namespace Content;

/// <summary>The picture of the trials: two critters run from under the owl's glare.</summary>
public static class TrialsDiorama
{
    public static Thumbnail Thumbnail() =>
        new(Build) { Eye = new(0, 1.5f, -5.6f), Target = new(0, 2, 0), FieldOfView = 42, Sky = Skies.Candy };

    /// <summary>
    /// The camera looks along +z, so the owl at z 7 is turned 180 to face it. Its y of 0.9 is the
    /// podium's height; change both together.
    /// </summary>
    private static GameObject Build() => new("Trials")
    {
        Shapes.Floor(60, 30, Paint.Gingham(Grass, GrassDark), tile: 2),
        Props.Podium(radius: 2.6f, height: 0.9f, Red).At(0, 0, 7),
        new Owl().Root.Scaled(1.65f).At(0, 0.9f, 7).Turned(180),
        Props.Tent(Blue).At(-9.5f, 0, 12).Facing(0, 0),
        Props.Tent(Red).At(9.5f, 0, 12).Facing(0, 0),
        Props.Bunting(new(-9.5f, 6, 12), new(0, 6, 9)),
        Props.Bunting(new(9.5f, 6, 12), new(0, 6, 9)),
        Cast.Fox.Posed(CritterClips.Run, phase: 0.25f).At(-1.75f, 0.05f, -1).Turned(198),
        Cast.Bunny.Posed(CritterClips.Run, phase: 0.75f).At(1.85f, 0.05f, -0.6f).Turned(165),
    };
}
