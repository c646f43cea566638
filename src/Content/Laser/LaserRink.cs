/*
 * Builds the rink as one side repeated four times, turned 90 degrees each time, round a
 * DanceFloor. Each distance from the middle adds to the one before, so changing Reach moves the
 * track, the wall and whatever is placed by Outside. LaserRails runs the saucers along Track and
 * Laser bounds the rivals by Reach, so the drawing and the play keep the same measures. A side
 * draws the ornaments of its +x corner only; the turned copies supply the rest.
 */
using static Content.Palette;

namespace Content;

/// <summary>From the middle: the floor, a kerb that holds the runners, the saucers' track, and a wall that stops the beams.</summary>
internal static class LaserRink
{
    /// <summary>From the middle to the kerb.</summary>
    public const float Reach = 9;

    /// <summary>From the middle to the rail.</summary>
    public const float Track = Reach + 1.1f;

    public const float WallHeight = 1;

    /// <summary>From the middle to the back of the wall.</summary>
    public const float Outside = Wall + WallThickness;

    /// <summary>
    /// The inner face, at 9 + 1.1 + 1.1 = 11.2, which puts Outside at 11.9.
    /// </summary>
    private const float Wall = Track + 1.1f;
    private const float WallThickness = 0.7f;
    private const int Cushions = 9;

    /// <summary>
    /// The ground box is 2 thick and centred at -1, so its top is exactly at y 0.
    /// </summary>
    public static GameObject Build(LaserShow show) => new("Rink")
    {
        new GameObject("Ground") { new BoxCollider { Center = new(0, -1, 0), Size = new(Outside * 2, 2, Outside * 2) } },
        Barriers.Around(Reach * 2, Reach * 2),
        DanceFloor.Build(Reach, show),
        new GameObject("Sides") { Enumerable.Range(0, 4).Select(side => Side(show.Trim).Turned(90 * side)) }.Merged(coarsens: false),
    };

    private static GameObject Side(Color trim) => new("Side")
    {
        Shapes.Draw("Track", pen => DrawTrack(pen, trim)).Shadowless(),
        Shapes.Draw("Wall", Hull.Block(new(Outside * 2, WallHeight, WallThickness)), pen => DrawWall(pen, trim))
            .Solid().At(0, 0, Wall + WallThickness / 2),
    };

    private static void DrawTrack(Pen pen, Color trim)
    {
        // The slanted ends meet those of the neighbouring sides, so the four strips close into a
        // frame without overlapping.
        pen.Matt().Polygon(Ink, Vector3.Up,
            new(-Reach, 0, Reach), new(Reach, 0, Reach), new(Outside, 0, Outside), new(-Outside, 0, Outside));
        pen.Glowing(0.8f).Rod(new(-Reach, 0.04f, Reach), new(Reach, 0.04f, Reach), 0.13f, Paint.Bands(trim, Cream), 6, bands: 21);
        pen.At(Reach, 0.06f, Reach).Glowing().Ball(0.22f, Cream, 8);

        pen.Shiny().Rod(new(-Track, 0.02f, Track), new(Track, 0.02f, Track), 0.06f, Violet, 4);
        // Sleepers run from x -9 to 9, which leaves the corners to the discs. The limit of 9.5 is
        // half a step past the last one, so rounding in the sum can neither drop nor add a
        // sleeper.
        for (float x = 1.1f - Track; x < Reach + 0.5f; x += 1) pen.At(x, 0.012f, Track).Matt().Floor(0.22f, 0.9f, Plum);
        pen.At(Track, 0.09f, Track).Glowing(0.6f).Disc(0.8f, Paint.Bands(Cream, Violet, Cream), bands: 3, sides: 14);
    }

    private static void DrawWall(Pen pen, Color trim)
    {
        const float Cushion = Wall * 2 / Cushions;
        // Nine cushions of about 2.49 fill the inner width of 22.4. The count is odd, so both ends
        // of a side have the trim colour.
        for (int i = 0; i < Cushions; i++)
        {
            var cushion = pen.At((i + 0.5f) * Cushion - Wall, 0, 0).Shiny(0.5f).Glowing(0.45f);
            cushion.Block(new(Cushion, WallHeight, WallThickness), i % 2 == 0 ? trim : Cream, rounding: 0.2f);
            cushion.At(0, WallHeight + 0.1f, 0).Glowing().Ball(0.2f, Yellow.Pale(0.55f), 9);
        }

        // The cushions stop at the inner face; this post fills the corner left between two sides.
        var post = pen.At(Wall + WallThickness / 2, 0, 0);
        post.Shiny().Glowing(0.45f).Drum(0.62f, WallHeight + 0.3f, Paint.Stripes(Violet, Cream, 10));
        post.At(0, WallHeight + 0.85f, 0).Glowing(0.9f).Star(0.62f, 0.4f, Yellow);
    }
}
