namespace Content;

/// <summary>The puffs and outlines that go with critters and sentries.</summary>
public static class CastEffects
{
    /// <summary>On whoever a sentry is aiming at.</summary>
    public static HighlightProfile Targeted { get; } = new()
    {
        OutlineColor = Palette.Hazard,
        OutlineWidth = 4,
        Overlay = Palette.Hazard.WithAlpha(0.3f),
        PulseRate = 5,
    };

    /// <summary>On whoever a blade has struck.</summary>
    public static HighlightProfile Hit { get; } = new() { OutlineWidth = 0, HitColor = Palette.White.WithAlpha(0.9f), HitSeconds = 0.22f };

    /// <summary>The stuffing and stars that fly out of a beaten toy.</summary>
    public static GameObject DeathPuff() => new("Death puff")
    {
        Smoke(count: 14, size: 0.7f, speed: 6),
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            Colors = [Palette.Yellow, Palette.Pink, Palette.Mint, Palette.Blue],
            Burst = 12,
            Spread = 80,
            Speed = new(4, 8),
            Size = new(0.25f, 0.45f),
            Lifetime = new(0.7f, 1.1f),
            Gravity = 12,
            Drag = 1,
            Spin = 400,
        },
    };

    /// <summary>Where a cork lands. It clears itself away.</summary>
    public static GameObject CorkImpact() => new("Cork impact")
    {
        new ParticleEmitter
        {
            Shape = ParticleShape.Spark,
            Colors = [Palette.Yellow, Palette.White],
            Burst = 14,
            Speed = new(8, 13),
            Size = new(0.1f, 0.16f),
            Lifetime = new(0.14f, 0.24f),
            DestroyWhenDone = true,
        },
    };

    /// <summary>Blows along its object's +y each time it is played.</summary>
    public static ParticleEmitter MuzzlePuff()
    {
        var puff = Smoke(count: 10, size: 0.5f, speed: 9);
        (puff.Spread, puff.PlayOnEnable) = (24, false);
        return puff;
    }

    private static ParticleEmitter Smoke(int count, float size, float speed) => new()
    {
        Shape = ParticleShape.Disc,
        Colors = [Palette.White, Palette.Cream, Color.Hex(0xE9E4FF)],
        Burst = count,
        Speed = new(speed / 3, speed),
        Size = new(size * 0.6f, size),
        Lifetime = new(0.35f, 0.65f),
        EndSize = 0.15f,
        Gravity = -3,
        Drag = 5,
    };
}
