/*
 * Builds the markers and particles of the lava levels. SummitMark and Simmer are placed in a scene
 * and emit at a steady rate, whereas Splash is one burst, kept by LavaCues as a template and
 * created anew at each victim. Arrow and Win are handed to the gameplay component.
 */
using static Content.Palette;

namespace Content;

internal static class LavaEffects
{
    /// <summary>Points down at its origin. The tour shows it at half this size.</summary>
    public static GameObject Arrow() => new("Arrow")
    {
        Shapes.Draw("Head", pen => pen.Rotated(0, 0, 180).Glowing().Extrude(Outlines.Arrow(8, 7), 1.2f, Color.Hex(0x3FE04A), 0.4f, White))
            .At(0, 6, -2).Bobbing(1, 0.8f).Shadowless(),
    };

    /// <summary>A golden sunburst on the floor that the lava never reaches.</summary>
    public static GameObject SummitMark() => new("Summit mark")
    {
        Shapes.Draw("Sunburst", pen =>
        {
            // Raised slightly, or it would flicker against the floor. The brass rim starts at 1.4,
            // where the sunburst ends, so the two do not overlap.
            var paint = pen.At(0, 0.03f, 0).Matt().Glowing(0.4f);
            paint.Disc(1.4f, Paint.Stripes(Yellow, Cream));
            paint.Disc(1.6f, Brass, hole: 1.4f, sides: 32);
        }).Shadowless(),
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            Colors = [Yellow, White],
            Rate = 5,
            Area = new(3, 0, 3),
            Spread = 8,
            Speed = new(1.2f, 2),
            Lifetime = new(1.6f, 2.4f),
            Size = new(0.3f, 0.5f),
        },
    };

    /// <summary>Blobs that leap from the surface, around the island.</summary>
    public static ParticleEmitter Simmer() => new()
    {
        Colors = [Yellow, Ember, Color.Hex(0xFFB02B)],
        Rate = 70,
        Area = new(64, 0, 64),
        Spread = 14,
        Speed = new(1.5f, 3.2f),
        Gravity = 6,
        Lifetime = new(0.7f, 1),
        Size = new(0.18f, 0.42f),
    };

    /// <summary>
    /// Each copy removes itself when its burst is over; otherwise every death would leave an object
    /// in the scene.
    /// </summary>
    public static GameObject Splash() => new("Splash")
    {
        new ParticleEmitter
        {
            Colors = [Yellow, Ember, Hazard],
            Burst = 26,
            Spread = 35,
            Speed = new(4, 9),
            Gravity = 16,
            Size = new(0.25f, 0.55f),
            DestroyWhenDone = true,
        },
    };

    /// <summary>
    /// Adjusts the popper after it is built, so these four values replace its own for this use
    /// alone.
    /// </summary>
    public static GameObject Win() => Celebration.Popper(count: 90, speed: 14)
        .Set<ParticleEmitter>(paper => (paper.Rate, paper.Duration, paper.Gravity, paper.Drag) = (50, 2, 7, 1.8f));
}
