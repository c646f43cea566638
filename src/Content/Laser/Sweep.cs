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

    /// <summary>From corner to opposite corner, along two sides.</summary>
    public static Sweep Slant { get; } = new([NearLeft, NearRight, FarRight], Speed: 5, Palette.Blue) { Yaw = new(-52, -38) };

    public Vector2 Yaw { get; init; }

    public bool ComesBack => Corners.Distinct().Count() < Corners.Length;
}
