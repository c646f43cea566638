using static Content.TugLayout;

namespace Content;

internal static class TugPoster
{
    public static GameObject Build() => new("Poster")
    {
        Props.Rainbow(radius: 15).At(0, -8, 22),
        Shapes.Floor(60, 26, Paint.Gingham(Palette.Grass, Palette.GrassDark)).At(0, Ground, 3),
        TugPit.Build(TugFilling.Balls, Palette.Yellow).At(0, PitSurface + 0.6f, 0),
        TugSide.Both.Select(side => TugGrounds.Pier(side, Palette.Yellow)),
        TugSide.Both.Select(side => Shapes.Draw("Rope", pen => TugRope.DrawLength(pen, 8, side.Color)).At(0, RopeHeight, 0).Turned(side.Sign * 90)),
        TugRope.BuildRosette().At(0, RopeHeight, 0),
        Heaving(Cast.Fox, -2.9f),
        Heaving(Cast.Elephant, -4.3f),
        Heaving(Cast.Frog, -5.7f),
        Heaving(Cast.Bunny, 2.9f),
        Heaving(Cast.Bear, 4.3f),
    };

    private static GameObject Heaving(Critter critter, float x) =>
        critter.Posed(CritterClips.Brace, phase: 0.25f).Scaled(1.15f).At(x, 0, 0.35f).Facing(0, -MathF.Abs(x) * 0.6f);
}
