using static Content.Palette;
using static Content.Sweep;

namespace Content;

/// <summary>What a run of levels shares: the colours of the rink, and how its saucers fly.</summary>
/// <param name="Tile">Cool and deep, like <paramref name="OtherTile"/>, so that a beam is the one hot thing on the floor.</param>
/// <param name="OtherTile">Chequered with the first.</param>
/// <param name="Trim">For the wall and the stage.</param>
/// <param name="Sweeps">One for each rail. Each starts a corner further round than the one before.</param>
internal sealed record LaserShow(Color Tile, Color OtherTile, Color Trim, Sweep[] Sweeps)
{
    private const int LevelsEach = 4;

    public static LaserShow[] All { get; } =
    [
        new(Color.Hex(0x3550D8), Color.Hex(0x5B3FD0), Teal, [Across, Across, Across, Across]),
        new(Color.Hex(0x11809C), Color.Hex(0x2A4FC0), Yellow, [Across, Across, Across, Across, Slant, Slant, Slant, Slant]),
        new(Color.Hex(0x6A3CC8), Color.Hex(0x3A2C96), Mint, [Across, Return, Across, Return, Slant, Slant, Slant, Slant]),
        new(Color.Hex(0x128678), Color.Hex(0x23468F), Violet, [Return, Dash, Return, Dash, Slant, Return, Slant, Return]),
        new(Color.Hex(0x2468E0), Color.Hex(0x2B2480), Brass, [Return, Rally, Return, Rally, Slant, Dash, Slant, Return]),
    ];

    /// <summary>The last show runs on for ever.</summary>
    public static LaserShow Of(int levelIndex) => All.GetClamp(levelIndex / LevelsEach);
}
