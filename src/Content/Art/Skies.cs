/*
 * Holds ready-made skies for scenes and pictures, and works out what follows from their colours.
 * Day is taken from Sky as it stands; the others go through Make, which turns hex numbers into a
 * gradient, and a with expression then sets lights on the result. A light left out there keeps the
 * value a new Sky starts with. The gradient's last colour is the zenith: IsDark judges by it, and
 * CloudColors asks IsDark how far to pale the first colour.
 */
namespace Content;

/// <summary>The park's weathers. All stay bright enough to read a jump by.</summary>
public static class Skies
{
    public static Sky Day { get; } = Sky.Day;

    public static Sky Dawn { get; } = Make([0xFFE2B8, 0xFFD3DC, 0xD9CCFF, 0x9DC2FF, 0x6AA4F5], below: 0xFBD9E6, fog: 0xFFE0E2) with
    {
        SunDirection = new(0.6f, 0.6f, -0.5f),
        SunColor = new(0.27f, 0.24f, 0.08f),
        AmbientAbove = new(0.79f, 0.77f, 0.92f),
    };

    public static Sky Sunset { get; } = Make([0xFFE08A, 0xFFB77E, 0xFF8FA3, 0xC779D6, 0x7563D8], below: 0xFFC0A8, fog: 0xFFC6A6) with
    {
        SunDirection = new(-0.66f, 0.52f, -0.45f),
        SunColor = new(0.3f, 0.28f, 0.06f),
        AmbientAbove = new(0.78f, 0.73f, 0.88f),
        AmbientBelow = new(0.88f, 0.7f, 0.76f),
    };

    /// <summary>
    /// If Hex simply scales its channels to 1, the zenith 0x383694 adds up to (56 + 54 + 148) /
    /// 255, about 1.01. That is only just under the 1.1 in IsDark, so a slightly lighter last
    /// colour would put out the stars and change the clouds.
    /// </summary>
    public static Sky Dusk { get; } = Make([0xFFB0B8, 0xE08CD8, 0x9670E4, 0x5C52C8, 0x383694], below: 0xB48CDC, fog: 0xB996E6) with
    {
        SunDirection = new(0.5f, 0.68f, -0.5f),
        SunColor = new(0.27f, 0.24f, 0.08f),
        AmbientAbove = new(0.67f, 0.68f, 0.95f),
        AmbientBelow = new(0.8f, 0.64f, 0.84f),
    };

    public static Sky Night { get; } = Make([0x8468D4, 0x5348B4, 0x33308C, 0x221F66, 0x15123F], below: 0x4E44A4, fog: 0x4C46A8) with
    {
        SunColor = new(0.24f, 0.27f, 0.14f),
        AmbientAbove = new(0.6f, 0.65f, 0.95f),
        AmbientBelow = new(0.7f, 0.6f, 0.88f),
    };

    public static Sky Mint { get; } = Make([0xFFFBDC, 0xD4FBE6, 0x93EBD9, 0x54CFDA, 0x32A7DA], below: 0xD8F5EE, fog: 0xD4F7EC) with
    {
        AmbientAbove = new(0.74f, 0.79f, 0.9f),
    };

    public static Sky Candy { get; } = Make([0xFFF4DC, 0xFFD9EC, 0xFFACD8, 0xE48FEA, 0xAE7CF2], below: 0xFFD9F0, fog: 0xFFDDF0) with
    {
        AmbientAbove = new(0.82f, 0.73f, 0.9f),
    };

    public static Sky Lemon { get; } = Make([0xFFFBE6, 0xFFF0B0, 0xD6F0C8, 0x8FD8F0, 0x52B0F5], below: 0xD8ECF8, fog: 0xFFF4D0) with
    {
        AmbientAbove = new(0.8f, 0.77f, 0.87f),
    };

    public static Sky Frost { get; } = Make([0xFFFFFF, 0xE4F2FF, 0xBFD8FF, 0x9FB4FA, 0x7F8CEB], below: 0xE2ECFF, fog: 0xE8F2FF) with
    {
        SunColor = new(0.25f, 0.23f, 0.08f),
        AmbientAbove = new(0.75f, 0.79f, 0.96f),
    };

    /// <summary>Whether stars are out.</summary>
    public static bool IsDark(this Sky sky) => sky.Gradient[^1] is var zenith && zenith.R + zenith.G + zenith.B < 1.1f;

    /// <summary>The colours of a cloud's top and underside in this sky.</summary>
    public static (Color Light, Color Shade) CloudColors(this Sky sky) =>
        (sky.Gradient[0].Pale(sky.IsDark() ? 0.25f : 0.8f), Color.Lerp(sky.Below, sky.Gradient[^2], 0.24f));

    /// <summary>
    /// The gradient needs at least two colours, because CloudColors reads the last but one. Depths
    /// lies 45% of the way from the colour below to the zenith.
    /// </summary>
    private static Sky Make(int[] gradient, int below, int fog) => new()
    {
        Gradient = Array.ConvertAll(gradient, hex => Color.Hex(hex)),
        Below = Color.Hex(below),
        Depths = Color.Lerp(Color.Hex(below), Color.Hex(gradient[^1]), 0.45f),
        Fog = Color.Hex(fog),
    };
}
