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
        new(Color.Hex(0x3F6CF0), Color.Hex(0x6A50E6), Teal, [Across, Across, Across, Across]),
        new(Color.Hex(0x16A0BE), Color.Hex(0x3566DC), Yellow, [Across, Across, Across, Across, Slant, Slant, Slant, Slant]),
        new(Color.Hex(0x8552EC), Color.Hex(0x5240C4), Mint, [Across, Return, Across, Return, Slant, Slant, Slant, Slant]),
        new(Color.Hex(0x18A898), Color.Hex(0x2F62BE), Pink, [Return, Dash, Return, Dash, Slant, Return, Slant, Return]),
        new(Color.Hex(0x2C86F5), Color.Hex(0x4438B8), Yellow, [Return, Rally, Return, Rally, Slant, Dash, Slant, Return]),
    ];

    /// <summary>The first level's: slow beams that a newcomer can step round as well as jump.</summary>
    public static LaserShow Opening { get; } = All[0] with { Sweeps = [Graze, Graze, Graze, Graze] };

    /// <summary>The last show runs on for ever.</summary>
    public static LaserShow Of(int levelIndex) => levelIndex == 0 ? Opening : All.GetClamp(levelIndex / LevelsEach);
}
