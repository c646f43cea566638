/*
 * Builds the arena's map object: the mat with its flames and haze, the line for the next circle,
 * and the components that run them. Build hangs mat, flames and haze under one object and hands
 * its transform, with the line, to Korrin_MapCircle. Their outer edges are set from ModelRadius,
 * so they stay together when that object is scaled.
 */
using Game;
using static Content.Palette;
using static Game.Korrin_MapCircle;

namespace Content;

/// <summary>A circus mat that shrinks over the hot floor. Its rays all point to its middle, so a glance down shows the way.</summary>
internal static class SafeCircle
{
    private const int Rays = 32;
    private const int Sides = 96;

    /// <summary>Keeps the mat bright after dark.</summary>
    private const float Floodlight = 0.4f;

    private static readonly Color NextCircle = White;

    /// <summary>
    /// The initialiser runs from top to bottom, so As has set circle and line before the component
    /// that takes them is made.
    /// </summary>
    public static GameObject Build() => new("Map")
    {
        new GameObject("Circle") { Mat(), Flames().Spinning(new(0, 4, 0)), Haze() }.As(out var circle),
        new GameObject("Next circle")
        {
            new LineRenderer { Width = 0.26f, Color = NextCircle, HaloWidth = 1, HaloColor = NextCircle.WithAlpha(0.45f) }.As(out var line),
        },
        new Korrin_MapCircle { _circleTransform = circle.Transform, _lineGoal = line, _lineGoalOffset = new(0, 0.2f, 0) },
        new Korrin_Map(),
    };

    /// <summary>With the radius that the circle's rules expect.</summary>
    public static GameObject Mat() => Shapes.Draw("Mat", pen =>
    {
        // Dividing by the pen's own detail cancels the tier's factor, so Sides holds in the low
        // tier too: three sides to each of the 32 rays.
        var cloth = pen.Matt().Glowing(Floodlight).Detailed(1 / pen.Detail);
        var blue = Paint.Stripes(Color.Hex(0x3264E0), Color.Hex(0x2850C4), Rays);
        var violet = Paint.Stripes(Color.Hex(0x6238CC), Color.Hex(0x7850E4), Rays);
        (float Share, Paint Paint)[] rings =
        [
            (0.14f, Teal.Deep()), (0.148f, Pink), (0.36f, blue), (0.367f, Teal), (0.54f, violet), (0.547f, Pink),
            (0.76f, blue), (0.767f, Teal), (0.98f, violet), (1, Yellow),
        ];

        // Each ring starts where the last one ended, so shares must rise: the second covers 0.14
        // to 0.148 of the radius.
        float inner = 0;
        foreach (var (share, paint) in rings)
        {
            cloth.Disc(ModelRadius * share, paint, hole: ModelRadius * inner, sides: Sides);
            inner = share;
        }

        cloth.At(0, 0.01f, 0).Rotated(90, 0, 0).Extrude(Outlines.Star(0.62f, 0.28f), 0.002f, Mint);
    }).Shadowless();

    public static GameObject Flames() => Shapes.Draw("Flames", pen =>
    {
        // Half a flame's part of the circumference: 96 flames of twice this width make 2π ×
        // ModelRadius, so their feet meet.
        const float HalfWidth = MathF.PI * ModelRadius / Sides;
        foreach (var (flame, index) in pen.Glowing().Ring(Sides, ModelRadius))
        {
            float height = index % 2 == 0 ? 0.75f : 0.45f;
            flame.Sheet(index % 2 == 0 ? Yellow : Brass, new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0), new(HalfWidth * 0.3f, height, 0));
        }
    }).Shadowless();

    /// <summary>Stands above the flames, so that the edge shows from across the arena.</summary>
    private static GameObject Haze() => Shapes.Draw("Haze", pen =>
    {
        const float Radius = ModelRadius * 1.002f;
        pen.Detailed(1 / pen.Detail).Lathe(White, Sides, (Radius, 0), (Radius, 1.1f));
    }).MadeOf(new() { Color = Ember.WithAlpha(0.3f), Unlit = true, TwoSided = true }).Shadowless();
}
