/*
 * Builds the lights and particles of the laser game as objects for others to place. Saucer puts
 * FloorGlow and WallSparks inside each laser, where they stay as long as it does. LaserCues
 * instead creates a fresh Zap or Firework for each event and keeps no hold on it, which is why
 * those two end with DestroyWhenDone. The floor strips all share one Glow material, so a change to
 * it shows on each of them.
 */
using static Content.Palette;

namespace Content;

internal static class LaserEffects
{
    private const float GlowWidth = 1.3f;

    /// <summary>
    /// The texture is white and only shapes the alpha; the red comes from Color. The cubed sine is
    /// 0 at both edges and 1 in the middle, and a quarter of the way across it is already down to
    /// 0.35.
    /// </summary>
    private static readonly Material Glow = new()
    {
        Color = Hazard.WithAlpha(0.6f),
        Texture = Texture.Paint(32, 1, uv => White.WithAlpha(MathF.Pow(MathF.Sin(uv.X * MathF.PI), 3))),
        Unlit = true,
    };

    /// <summary>A strip of red light on the ground, one metre long from its origin.</summary>
    public static GameObject FloorGlow() => new("Floor glow")
    {
        new GameObject("Strip")
        {
            // Pitched flat, the square has its own y along the ground, so only x is scaled for
            // width. Moving it half a metre forward puts its near end on the root's origin, and
            // stretching the root along z then lengthens it one way only.
            new MeshRenderer { Mesh = FlatMeshes.Square, Material = Glow },
        }.Shadowless().At(0, 0, 0.5f).Turned(0, pitch: 90).Scaled(new Vector3(GlowWidth, 1, 1)),
    };

    /// <summary>A ring on the floor, as wide as the body that a beam must miss. A shadow alone is hard to see at night.</summary>
    public static GameObject Footlight() =>
        Shapes.Draw("Footlight", pen => pen.Glowing().Disc(CharacterTemplate.Radius + 0.14f, Cream, hole: CharacterTemplate.Radius + 0.04f))
            .Shadowless().With(new Footlight());

    public static GameObject WallSparks() => new("Sparks")
    {
        new ParticleEmitter
        {
            // Both emitters stay quiet until they are started; the laser holds this object as its
            // _hitEffect.
            PlayOnEnable = false,
            Shape = ParticleShape.Spark,
            Colors = [Ember, Yellow, Hazard],
            Rate = 60,
            Spread = 70,
            Speed = new(3, 7),
            Size = new(0.1f, 0.18f),
            Lifetime = new(0.25f, 0.5f),
            Gravity = 14,
        },
        new ParticleEmitter
        {
            PlayOnEnable = false,
            Shape = ParticleShape.Glow,
            Colors = [Ember],
            Rate = 30,
            Speed = Vector2.Zero,
            Size = new(0.9f, 1.3f),
            Lifetime = new(0.1f, 0.16f),
        },
    };

    /// <summary>Where a beam meets a runner. It clears itself away.</summary>
    public static GameObject Zap() => new("Zap")
    {
        new GameObject("Flash")
        {
            // The flash lives 0.2 seconds, less than the shortest spark's 0.3, so it is over
            // before the root's emitter is done and clears the object.
            new ParticleEmitter { Shape = ParticleShape.Star, Burst = 2, Speed = Vector2.Zero, Size = new(2.4f), Lifetime = new(0.2f) },
        }.At(0, 0.7f, 0),
        new ParticleEmitter
        {
            Shape = ParticleShape.Spark,
            Colors = [Ember, Yellow, White],
            Burst = 30,
            Spread = 85,
            Speed = new(7, 14),
            Size = new(0.14f, 0.24f),
            Lifetime = new(0.3f, 0.55f),
            Gravity = 16,
            DestroyWhenDone = true,
        },
    };

    /// <summary>It clears itself away.</summary>
    public static GameObject Firework() => new("Firework")
    {
        new ParticleEmitter
        {
            // No colours are set here, because LaserCues gives each firework its own pair just
            // after creating it.
            Shape = ParticleShape.Star,
            Burst = 46,
            Speed = new(8, 10),
            Size = new(0.35f, 0.55f),
            Lifetime = new(0.9f, 1.3f),
            Gravity = 4,
            Drag = 3,
            DestroyWhenDone = true,
        },
    };
}
