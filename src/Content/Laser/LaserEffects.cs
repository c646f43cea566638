using static Content.Palette;

namespace Content;

internal static class LaserEffects
{
    private const float GlowWidth = 1.1f;

    /// <summary>A strip of red light on the ground, one metre long from its origin.</summary>
    public static GameObject FloorGlow() => Shapes.Draw("Floor glow", pen => pen.At(0, 0, 0.5f)
        .Tinted((point, _, color) => color.WithAlpha(1 - MathF.Abs(point.X) / (GlowWidth / 2)))
        .Floor(GlowWidth, 1, Hazard, tile: GlowWidth / 2))
        .MadeOf(new() { Color = White.WithAlpha(0.5f), Unlit = true })
        .Shadowless();

    public static GameObject WallSparks() => new("Sparks")
    {
        new ParticleEmitter
        {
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
        new ParticleEmitter { Shape = ParticleShape.Glow, Burst = 1, Speed = Vector2.Zero, Size = new(4.5f), Lifetime = new(0.25f) },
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
