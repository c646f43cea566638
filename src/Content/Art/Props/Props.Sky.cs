/*
 * Builds what hangs in the air: clouds, islands, a balloon, a rainbow, a planet and a dome of
 * stars. Nearly all are shadowless, and many glow in part or whole, to look lit from within.
 * Islands keep their lawn at height zero and build downwards, so that props can be placed on them
 * without an offset. Cloud and Stars draw from a seeded Rng in a fixed order, and their look for a
 * given seed depends on that order.
 */
using static Content.Palette;

namespace Content;

// What floats.
public static partial class Props
{
    /// <summary>
    /// Used when the caller gives no shade, since a colour like this cannot be a default argument.
    /// </summary>
    private static readonly Color CloudShade = Color.Hex(0xC9D3FA);

    /// <summary>About five times its size across. It carries its own light, so give it the colours of the sky it hangs in.</summary>
    public static GameObject Cloud(float size, int seed = 1, Color? light = null, Color? shade = null) => Shapes.Draw("Cloud", pen =>
    {
        var rng = new Rng(seed);
        // Blends from shade at 0 to the light colour at 1. A face looking up scores 0.92 and one
        // looking down 0.08, before height adds or takes away a little. Dividing by size gives
        // large and small clouds the same gradient, and the clamp holds the sum within the blend's
        // range.
        var vapour = pen.Glowing().Tinted((point, normal, color) =>
            Color.Lerp(shade ?? CloudShade, color, Math.Clamp(0.5f + 0.42f * normal.Y + 0.32f * point.Y / size, 0, 1)));
        for (var i = -2; i <= 2; i++)
        {
            // The middle ball is largest; its neighbours are scaled by 0.76 and the outer two by
            // 0.52, each varied at random. The radius is drawn before the z offset below.
            var radius = (1 - Math.Abs(i) * 0.24f) * rng.Range(0.85f, 1.12f);
            vapour.Scaled(size).At(i * 0.82f, radius * 0.55f - 0.4f, rng.Range(-0.3f, 0.3f))
                .Ball(new Vector3(1.05f, 0.86f, 1) * radius, light ?? White, 18 - Math.Abs(i) * 3);
        }
    }).Shadowless();

    /// <summary>A round floating island whose lawn is level with the origin.</summary>
    public static GameObject Island(float radius, Color? lawn = null, Color? rock = null) =>
        Shapes.Draw("Island", Hull.Cylinder(radius, -2), pen =>
        {
            var grass = lawn ?? GrassDark;
            // Wider islands get more sides, between 16 and 56: a radius of 5 gives 16 and one of
            // 20 gives 40. Lawn and rock use the same number, so their edges meet without gaps.
            var sides = (int)Math.Clamp(radius * 2, 16, 56);
            // Both grow with the radius up to a limit. A radius of 10 gives a lip of 0.8 and a
            // depth of 9.5; from about 23 on, the depth stays at 22.
            var (lip, depth) = (Math.Min(radius * 0.08f, 0.9f), Math.Min(radius * 0.95f, 22));
            var land = pen.Matt();
            // A given rock is paired with its own deeper shade; without one, the two clays serve.
            var (light, dark) = rock is { } given ? (given, given.Deep()) : (Clay, ClayDark);
            // Seven points make six bands, and the paint lists six colours from the bottom up. Add
            // or remove a point and the colours must be changed to match.
            land.Glowing(0.35f).Lathe(Paint.Bands(dark, light, dark, Cream, grass, grass), sides,
                (0, -depth), (radius * 0.35f, -depth * 0.78f), (radius * 0.72f, -depth * 0.48f), (radius * 0.96f, -lip * 2.2f),
                (radius + lip * 0.6f, -lip * 1.3f), (radius + lip * 0.6f, -lip * 0.5f), (radius, 0));
            land.Disc(radius, Paint.Bands(grass, grass.Pale(0.09f)), bands: Math.Max(1, (int)(radius / 3)), sides: sides);
        }).Shadowless();

    /// <summary>An oblong floating island whose mown lawn is level with the origin.</summary>
    public static GameObject Island(float width, float depth, Paint? lawn = null, float tile = 3) =>
        Shapes.Draw("Island", Hull.Slab(new(width, 2, depth)), pen =>
        {
            var paint = lawn ?? Paint.Gingham(Grass, GrassDark);
            var land = pen.Matt();
            // Each step of rock is inset by one layer per side. At 0.12 of the shorter side, the
            // third and smallest step still keeps 52 per cent of it, so no step shrinks to
            // nothing.
            var layer = Math.Min(Math.Min(width, depth) * 0.12f, 4);
            land.Floor(width, depth, paint, tile);
            land.At(0, -0.7f, 0).Box(new(width + 1.2f, 1.2f, depth + 1.2f), Cream, 0.55f);
            for (var i = 0; i < 3; i++)
            {
                // Steps are 1.6 layers high but one layer apart, so they overlap and leave no
                // gaps. The first has its top at -0.4, hidden within the cream rim.
                land.Glowing(0.35f).At(0, -0.4f - layer * (i + 0.8f), 0)
                    .Box(new(width - i * layer * 2, layer * 1.6f, depth - i * layer * 2), i % 2 == 0 ? Clay : ClayDark, layer * 0.5f);
            }
        }).Shadowless();

    /// <summary>Centred on its envelope, which is 3 m in radius.</summary>
    public static GameObject HotAirBalloon(Color color) => Shapes.Draw("Hot-air balloon", pen =>
    {
        // Drawn with an envelope of radius 1, then tripled. The ropes run from -1.6, just inside
        // the basket, up to -1.28, just inside the envelope's mouth.
        var craft = pen.Scaled(3);
        craft.Lathe(Paint.Stripes(color, Cream), 16,
            (0.25f, -1.3f), (0.6f, -0.85f), (0.92f, -0.35f), (1, 0.05f), (0.9f, 0.48f), (0.62f, 0.82f), (0.3f, 0.97f), (0, 1));
        craft.At(0, -1.85f, 0).Drum(0.22f, 0.27f, Wood, 8);
        foreach (var (rope, _) in craft.Ring(3, 0.22f))
        {
            rope.At(0, -1.6f, 0).Post(0.015f, 0.32f, Ink, 3);
        }
    }).Shadowless().Bobbing(height: 1, seconds: 9);

    /// <summary>A half circle about the origin, seen from both sides.</summary>
    public static GameObject Rainbow(float radius) => Shapes.Draw("Rainbow", pen =>
    {
        var bands = Paint.Bands([.. new[] { Violet, Blue, Mint, Yellow, Orange, Red }.Select(color => color.Pale())]);
        // A surface has one visible face, so the arc is drawn again on a pen turned half round.
        // Being symmetrical, the two coincide.
        foreach (var face in new[] { pen, pen.Turned(180) })
        {
            // u runs along the arc from +x over the top to -x; v runs outwards from 0.8 to 1 of
            // the radius, so violet lies inside and red outside, with one of the six divisions for
            // each colour.
            face.Glowing().Surface(pen.Sides(40), 6, bands, (u, v) =>
                (new Vector3(MathF.Cos(u * MathF.PI), MathF.Sin(u * MathF.PI), 0) * radius * (0.8f + 0.2f * v), Vector3.UnitZ));
        }
    }).Shadowless();

    /// <summary>A banded ball with a ring, centred on the origin.</summary>
    public static GameObject Planet(float radius, Color color, Color ring) => Shapes.Draw("Planet", Hull.Ball(radius), pen =>
    {
        var tilted = pen.Rotated(18, 0, 20).Glowing(0.45f);
        tilted.Ball(radius, Paint.Bands(color, color, color.Pale(0.3f)), 24);
        // Flattened to 0.15 of its height, the ring spans 1.3 to 1.8 radii, leaving a gap round
        // the ball.
        tilted.Scaled(1, 0.15f, 1).Torus(radius * 1.55f, radius * 0.25f, ring, 32, 4);
    }).Shadowless();

    /// <summary>A night sky's stars and its moon, on a dome about the origin.</summary>
    public static GameObject Stars(float radius, int seed = 1) => Shapes.Draw("Stars", pen =>
    {
        var rng = new Rng(seed);
        var dome = new Vector3(radius);
        for (var i = 0; i < 260; i++)
        {
            // Taking the arcsine of an evenly drawn height spreads the stars evenly over the
            // dome's area; drawing the angle itself would crowd them overhead. The limits give
            // pitches from about 6° to 72°.
            var pitch = float.RadiansToDegrees(MathF.Asin(rng.Range(0.1f, 0.95f)));
            // Steps of 137.5°, the golden angle, keep successive stars from lining up in columns.
            var star = pen.OnBall(dome, i * 137.5f, pitch).Scaled(radius * rng.Range(0.003f, 0.009f));
            var color = i % 3 == 0 ? Yellow.Pale() : White;
            // Two slim diamonds, one upright and one level, cross to make a star with four points.
            star.Polygon(color, -Vector3.UnitZ, new(0, 1, 0), new(0.28f, 0, 0), new(0, -1, 0), new(-0.28f, 0, 0));
            star.Polygon(color, -Vector3.UnitZ, new(0, 0.28f, 0), new(1, 0, 0), new(0, -0.28f, 0), new(-1, 0, 0));
        }

        // Slightly nearer than the stars, so that it covers those behind it.
        pen.OnBall(dome * 0.95f, yaw: -20, pitch: 13).Rotated(0, 0, 25).Extrude(Outlines.Crescent(radius * 0.045f), 1, Yellow.Pale(0.55f));
    }).Shadowless().MadeOf(new() { Unlit = true });
}
