/*
 * Turns a particle into triangles in the list's shared effects, sized and coloured by the emitter
 * that calls Add. Discs, glows and stars are fans around the centre, while confetti and sparks are
 * four-cornered slips. All but the spark are spanned by the camera's right and up axes, turned by
 * the particle's angle; a spark follows its velocity instead.
 */
namespace Engine;

public enum ParticleShape
{
    /// <summary>A flat round puff.</summary>
    Disc,

    /// <summary>A dot that fades towards its rim.</summary>
    Glow,

    /// <summary>A slip of paper that tumbles.</summary>
    Confetti,
    Star,

    /// <summary>A streak along its flight.</summary>
    Spark,
}

internal struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;
    /// <summary>
    /// Angle is in radians and Spin in radians a second; Age and Lifetime are in seconds, and the
    /// emitter drops a particle once Age reaches Lifetime.
    /// </summary>
    public float Size, Angle, Spin, Age, Lifetime;
}

/// <summary>Cuts particles out of plain triangles, which a software renderer fills far faster than textured squares.</summary>
internal static class ParticleShapes
{
    private const float StarNotch = 0.48f;
    private const float SparkWidth = 0.5f;
    private const float SparkTrailSeconds = 0.05f;

    public static void Add(DrawList list, ParticleShape shape, in Particle particle, float radius, Vector4 color)
    {
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var (right, up) = (list.Viewpoint.Right * radius, list.Viewpoint.Up * radius);
        var (x, y) = (right * cos + up * sin, up * cos - right * sin);
        var center = new EffectVertex(particle.Position, color);
        switch (shape)
        {
            case ParticleShape.Disc:
                AddFan(list, center, x, y, corners: 10, notch: 1, color);
                break;
            case ParticleShape.Glow:
                // Premultiplied zero at the rim adds and covers nothing, so the dot fades out from
                // its centre.
                AddFan(list, center, x, y, corners: 8, notch: 1, Vector4.Zero);
                break;
            case ParticleShape.Star:
                // Ten corners alternate between the full radius and 0.48 of it, which makes five
                // points.
                AddFan(list, center, x, y, corners: 10, StarNotch, color);
                break;
            case ParticleShape.Confetti:
                // The height swings between 0.6 and -0.6 of the radius, passing through zero, so
                // the slip seems to turn edge-on and over.
                y *= 0.6f * MathF.Cos(particle.Angle * 1.7f);
                AddQuad(list, center, x + y, x - y);
                break;
            case ParticleShape.Spark:
                var side = Vector3.Cross(particle.Velocity, list.Viewpoint.Forward);
                // Scales the side to half the radius; the floor covers a spark that is still or
                // flies along the view.
                side *= SparkWidth * radius / MathF.Max(side.Length(), 1e-4f);
                // The streak reaches 0.05 seconds of flight both ways: at speed 3 that is 0.15
                // each way, 0.3 in all.
                AddQuad(list, center, particle.Velocity * SparkTrailSeconds, side);
                break;
        }
    }

    private static void AddQuad(DrawList list, EffectVertex center, Vector3 diagonal, Vector3 crossDiagonal)
    {
        EffectVertex a = new(center.Position + diagonal, center.Color), b = new(center.Position + crossDiagonal, center.Color);
        EffectVertex c = new(center.Position - diagonal, center.Color), d = new(center.Position - crossDiagonal, center.Color);
        list.AddEffect(a, b, c, a, c, d);
    }

    private static void AddFan(DrawList list, EffectVertex center, Vector3 x, Vector3 y, int corners, float notch, Vector4 rimColor)
    {
        // The rim starts at full radius, so with a notch below 1 the corner count must be even for
        // the last corner to meet the first.
        var last = new EffectVertex(center.Position + x, rimColor);
        for (var i = 1; i <= corners; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / corners);
            var next = new EffectVertex(center.Position + (x * cos + y * sin) * (i % 2 == 0 ? 1 : notch), rimColor);
            list.AddEffect(center, last, next);
            last = next;
        }
    }
}
