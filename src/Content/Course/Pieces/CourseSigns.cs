/*
 * Builds the guides that a course sets out, each from its arguments alone: a plate that turns to
 * the camera, an arrow held 7 above its origin and a flat print for the floor.
 */
using static Content.Palette;

namespace Content;

/// <summary>What shows the way, alike in every world.</summary>
internal static class CourseSigns
{
    /// <summary>Read from the pad before the stage.</summary>
    public static GameObject StageSign(int number, string title, string advice) =>
        Signs.Sign(Ui.Plate(340, 116, 28, Glaze.Plain,
                Ui.Label(title, 40, 300).Moved(0, 19),
                Ui.Label(advice, 26, 316).Moved(0, -24),
                Ui.Disc(62, Glaze.Reward.Face, Ui.Line).Moved(-156, 62).With(Ui.Label($"{number}", 36, 56))))
            .FacingCamera().SeenUpTo(26).GoneWithin(8.3f).Scaled(1.2f);

    /// <summary>Hangs over the next pad, pointing down at it.</summary>
    public static GameObject Arrow() => new("Arrow")
    {
        Shapes.Draw("Arrow", pen => pen.Rotated(0, 0, 180).Glowing(0.6f).Shiny()
            .Extrude(Outlines.Arrow(2, 1.9f), 0.45f, Yellow, 0.1f, White))
            .Shadowless().At(0, 7, 0).Bobbing(height: 0.35f, seconds: 1.3f).Spinning(new(0, 80, 0)),
    };

    public static GameObject PawPrint(float size) => Shapes.Draw("Paw print", pen =>
    {
        // The shift back grows with the size because it comes before the scaling. It brings the
        // middle of the print, which reaches further forward than back, nearer to the origin; the
        // lift of 0.03 stays the same at any size.
        var paint = pen.At(0, 0.03f, -0.2f * size).Scaled(size).Matt();
        paint.Scaled(1, 1, 0.85f).Disc(0.5f, Plum.Pale(0.2f), sides: 14);
        // Four toes, 36 degrees apart and even about the forward axis.
        foreach (float yaw in (float[])[-54, -18, 18, 54]) paint.Turned(yaw).At(0, 0, 0.78f).Disc(0.2f, Plum.Pale(0.2f), sides: 10);
    });
}
