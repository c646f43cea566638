/*
 * Poses a small still of the game for its card. It reuses the pit, the piers and the rope's
 * drawing code, but not the rules or moving parts. Each pier is shifted so that its brink lies 0.9
 * from the middle, closing the gap to 1.8.
 */
using static Content.TugLayout;

namespace Content;

internal static class TugPoster
{
    public static GameObject Build() => new("Poster")
    {
        Props.Rainbow(radius: 15).At(0, -8.5f, 22),
        Shapes.Floor(60, 26, Paint.Gingham(Palette.Grass, Palette.GrassDark)).At(0, Ground, 3),
        TugPit.Build(TugFilling.Balls, Palette.Yellow).At(0, -1.6f, 1),
        TugSide.Both.Select(side => TugGrounds.Pier(side, Palette.Yellow).At(side.Sign * (0.9f - Brink), 0, 0)),
        TugSide.Both.Select(side => Rope(side).At(0, RopeHeight, 0)),
        TugRope.BuildRosette().At(0, RopeHeight, 0),
        Heaving(Cast.Fox, -1.7f),
        Heaving(Cast.Elephant, -3),
        Heaving(Cast.Frog, 1.7f),
        Heaving(Cast.Bunny, 3),
    };

    private static GameObject Rope(TugSide side) =>
        Shapes.Draw("Rope", pen => TugRope.DrawLength(pen.Turned(side.Sign * 90), length: 8, side.Color));

    /// <summary>
    /// Aims at a point further forward the further out the critter stands, z -1.02 at 1.7 and -1.8
    /// at 3, so that both of a team turn by a similar angle.
    /// </summary>
    private static GameObject Heaving(Critter critter, float x) =>
        critter.Posed(CritterClips.Brace, phase: 0.25f).At(x, 0, 0.3f).Facing(0, -MathF.Abs(x) * 0.6f);
}
