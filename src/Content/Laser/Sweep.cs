namespace Content;

/// <summary>
/// One way for a saucer to cross the rink. It comes down and takes off at corners where its beam lies outside the floor,
/// and it turns nowhere else, so a beam never appears on a runner and never turns back under one in mid-jump.
/// </summary>
/// <param name="Corners">Its way round the track, as (right, forward) from the middle; the beam points forward at yaw 0.</param>
/// <param name="Speed">Of the saucer. A beam much slower than 3 m/s is still there when a standing jump lands.</param>
/// <param name="Shell">The saucer's colour, by which a player learns what it will do.</param>
internal sealed record Sweep(Vector2[] Corners, float Speed, Color Shell)
{
    private static readonly Vector2 NearLeft = new(-1, -1), NearRight = new(1, -1), FarRight = new(1, 1);

    public static Sweep Across { get; } = new([NearLeft, NearRight], Speed: 3.6f, Palette.Mint);

    public static Sweep Dash { get; } = new([NearLeft, NearRight], Speed: 5.2f, Palette.White);

    public static Sweep Return { get; } = new([NearLeft, NearRight, NearLeft], Speed: 3.6f, Palette.Yellow);

    public static Sweep Rally { get; } = new([NearLeft, NearRight, NearLeft, NearRight], Speed: 4.4f, Palette.Pink);

    /// <summary>
    /// Slow, and its beam slopes down to the floor a little past the middle, so that a runner who sees it coming can step out of its
    /// way. Saucers from every side between them still leave no spot safe.
    /// </summary>
    public static Sweep Graze { get; } = new([NearLeft, NearRight], Speed: 3, Palette.Mint) { Reach = LaserRink.Track + 0.6f };

    /// <summary>From corner to opposite corner, along two sides.</summary>
    public static Sweep Slant { get; } = new([NearLeft, NearRight, FarRight], Speed: 5, Palette.Blue) { Yaw = new(-52, -38) };

    public Vector2 Yaw { get; init; }

    /// <summary>How far across the floor from its rail the beam lands, if it does not run on to the far wall.</summary>
    public float? Reach { get; init; }

    /// <summary>Down from level, in degrees, so that the beam meets the floor at its reach.</summary>
    public float Pitch => Reach is { } reach ? MathF.Atan2(Saucer.BeamHeight, reach) * Maths.RadToDeg : 0;

    /// <summary>Along the beam from the saucer to the floor, or as long as a beam gets.</summary>
    public float BeamLength => Reach is { } reach ? new Vector2(reach, Saucer.BeamHeight).Length() : Saucer.MaxBeamLength;

    public bool ComesBack => Corners.Distinct().Count() < Corners.Length;
}
