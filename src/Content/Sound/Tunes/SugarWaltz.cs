/*
 * Describes a 24-bar waltz of about 28 seconds: the music box plays 16 bars and the flute's trio
 * the last eight, over bass and drums in three.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>A steady hand in the sweet shop: a music-box waltz.</summary>
internal static class SugarWaltz
{
    private const string Chords = "F F Gm7 C7  Gm7 C7 F F  F F7 Bb Bbm  F C7 F F  Dm A7 Dm Bb  G7 G7 C C7";

    /// <summary>
    /// Six steps a bar give two to each of the three beats. The closing F5 E5 leads down to the D5
    /// that opens the trio.
    /// </summary>
    private const string Waltz = """
        A5 -  C6  A5 F5 - | C5  -   F5 - A5  - | Bb5 - D6 Bb5 G5  - | E5  - - - C5  -
        G5 -  Bb5 G5 D5 - | E5  -   G5 - Bb5 - | A5  - -  G#5 A5  - | C5  - - - .   .
        A5 -  C6  A5 F5 - | Eb5 -   F5 - A5  - | D6  - F6 D6  Bb5 - | Db6 - - - Bb5 -
        A5 C6 A5  -  F5 - | G5  Bb5 G5 - E5  - | F5  - -  -   -   - | .   . . . F5  E5
        """;

    /// <summary>
    /// The last bar climbs to G#5, a semitone below the A5 on which the loop starts over.
    /// </summary>
    private const string Trio = """
        D5 - - - A5 - | A5 - G5 - E5 - | F5 - -  E5 D5 - | F5 -  -  -  -  -
        D5 - - - B5 - | B5 - A5 - G5 - | C6 - G5 -  E5 - | C5 D5 E5 F5 G5 G#5
        """;

    /// <summary>
    /// The clarinet's "3 | 5" has one step a bar, so each note sounds for 0.85 of a bar, about 0.98
    /// seconds.
    /// </summary>
    public static Song Song => new("Sugar Waltz", beatsPerMinute: 156, Chords)
    {
        BeatsPerBar = 3,
        Room = 0.7f,
        Tracks =
        [
            new(MusicBox, Waltz, 0.5f) { Bars = ..16 },
            new(Flute, Trio, 0.36f) { Bars = 16.. },
            new(Clarinet, "3 | 5", 0.1f) { Bars = 8..16, Lowest = "Bb3", Pan = 0.4f },
            new(Ukulele, ". . x . x .", 0.19f) { Lowest = "A3", Pan = -0.35f },
            new(StringBass, "1 - . | 5 - .", 0.6f) { Lowest = "F2" },
            new(Kick, "O . .", 0.65f),
            new(Shaker, ". . O . O . | . . O o O .", 0.45f) { Pan = 0.35f },
            new(WoodBlock, ". | . | . | . o O", 0.35f) { Pan = -0.2f },
        ],
    };
}
