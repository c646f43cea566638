namespace Engine;

/// <summary>The backdrop, the haze and the light of a place. The defaults make a sunny day; vary it with <c>Sky.Day with { }</c>.</summary>
[Shared]
public sealed record Sky
{
    public static Sky Day { get; } = new();

    /// <summary>The active scene's sky. Loading a scene puts <see cref="Day"/> back.</summary>
    public static Sky Current { get; set; } = Day;

    /// <summary>Any number of colours from the horizon up. They crowd towards the horizon, where the camera mostly looks.</summary>
    public Color[] Gradient { get; init; } =
        [Color.Hex(0xFFEDEB), Color.Hex(0xCDEEFF), Color.Hex(0x86D2FF), Color.Hex(0x45ABFF), Color.Hex(0x2A86F2)];

    /// <summary>Just under the horizon.</summary>
    public Color Below { get; init; } = Color.Hex(0xE9E4FF);

    /// <summary>Straight down.</summary>
    public Color Depths { get; init; } = Color.Hex(0xC4DEFF);

    public Color Fog { get; init; } = Color.Hex(0xD4EBFF);

    public float FogStart { get; init; } = 35;

    public float FogEnd { get; init; } = 260;

    /// <summary>How much of a thing's colour the fog has taken at <see cref="FogEnd"/>.</summary>
    public float FogAmount { get; init; } = 0.55f;

    /// <summary>Towards the sun; of any length.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.52f, 0.74f, -0.43f);

    /// <summary>What the sun adds to the ambient light; the two should sum to about white.</summary>
    public Color SunColor { get; init; } = new(0.26f, 0.28f, 0.08f);

    /// <summary>The light on faces that look up, which is also the colour of shadows on the ground.</summary>
    public Color AmbientAbove { get; init; } = new(0.76f, 0.75f, 0.93f);

    public Color AmbientBelow { get; init; } = new(0.86f, 0.73f, 0.78f);
}
