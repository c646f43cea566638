/*
 * Composes a still scene from the first level's candy, with its right side broken away and the
 * needle's drawn model attached, and a cheering mouse among giant sweets.
 */
using static Content.Palette;

namespace Content;

internal static class CandyPoster
{
    public static GameObject Build() => new("Poster")
    {
        Shapes.Floor(60, 30, Paint.Gingham(Cream, Pink.Pale(0.3f))).At(0, 0, 8),
        Shapes.Draw("Backdrop", pen => pen.Rotated(-90, 0, 0).Glowing().Disc(16, Paint.Stripes(Violet, Violet.Deep(0.4f), 28)))
            .Shadowless().At(1.6f, 2.2f, 12),
        Props.Cupcake(Mint).Scaled(2.2f).At(6.5f, 0, 9),
        Props.Lollipop(Violet).At(-6.6f, 0, 9),
        HalfCarved().At(0.6f, 2.05f, 0).Turned(8, pitch: -86).With(CandyNeedle.Model().Scaled(1.7f).At(0.95f, 0.1f, -0.25f)),
        Cast.Mouse.Posed(CritterClips.Cheer, phase: 0.2f).Scaled(1.15f).At(-2.2f, 0, 0.6f).Turned(160),
    };

    private static GameObject HalfCarved()
    {
        var level = CandyLevel.All[0];
        var candy = CandyModel.Model(level.Shape(), level, out _, out var surround);
        foreach (var piece in surround.Transform.Children)
        {
            // Pieces right of 0.3 move out from the middle by 30 %, so one at x = 0.5 lands at
            // 0.65; the rest stay put and look uncarved.
            if (piece.LocalPosition.X > 0.3f) piece.LocalPosition *= 1.3f;
        }

        return candy;
    }
}
