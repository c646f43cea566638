/*
 * Builds a still scene for the minigame's card, seen through the camera that RedLight's diorama
 * sets. Two kerbs form a track towards the owl, which stands on a podium 0.8 high, and the
 * critters share one running clip at different phases.
 */
using static Content.Palette;

namespace Content;

internal static class RedLightPoster
{
    public static GameObject Build() => new("Poster")
    {
        Shapes.Floor(70, 40, Paint.Gingham(Grass, GrassDark)).At(0, 0, 8),
        Props.Rainbow(radius: 15).At(0, -3, 26),
        Props.Podium(radius: 3, height: 0.8f, Red).At(0, 0, 12),
        new Owl().Root.Scaled(1.9f).At(0, 0.8f, 12).Turned(180),
        Props.Kerb(new(-6, 0, -6), new(-6, 0, 12), Red),
        Props.Kerb(new(6, 0, -6), new(6, 0, 12), Red),
        Props.Tent(Red).At(-11, 0, 14).Facing(0, 0),
        Props.Tent(Blue).At(10, 0, 14).Facing(0, 0),
        Cast.Fox.Posed(CritterClips.Run, phase: 0.25f).At(-1.4f, 0, -0.6f).Turned(20),
        Cast.Bunny.Posed(CritterClips.Run, phase: 0.75f).At(3, 0, 0.4f).Turned(-25),
        Cast.All[3].Posed(CritterClips.Run, phase: 0.3f).At(-4, 0, 4),
    };
}
