/*
 * Describes a straight 16-bar loop of 24 seconds, led from end to end by a steel pan, with trumpet
 * chords joining for the second half.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>Up, up, away from the lava: steel pans hopping over hand drums.</summary>
internal static class HotFoot
{
    /// <summary>
    /// Named notes in the melody stay as written when a chord changes here; the bass degrees and
    /// the "x" chords follow it.
    /// </summary>
    private const string Chords = "Bm Bm Em F#7  Bm Bm G,F#7 Bm  Em A7 D G  Em Bm C#7 F#7";

    /// <summary>
    /// Sixteen bars of eight steps, each 1.5 / 8 = 0.1875 seconds, so the tune plays once per loop.
    /// </summary>
    private const string Melody = """
        B4 D5 F#5 B5 . F#5 .  A5 | .   F#5 . D5  E5  F#5 .   . | B4  E5 G5  B5 .   G5  .   B5  | .   A#5 .   F#5 E5 C#5 .   .
        B4 D5 F#5 B5 . F#5 .  A5 | .   F#5 . B5  C#6 D6  .   . | D6  B5 .   G5 C#6 A#5 .   F#5 | B5  -   .   .   .  F#5 F#5 F#5
        G5 -  -   E5 . G5  B5 .  | A5  -   - E5  .   G5  A5  . | F#5 -  -   D5 .   F#5 A5  .   | B5  -   -   G5  .  D5  E5  F#5
        G5 G5 .   G5 . E5  G5 .  | F#5 F#5 . F#5 .   D5  F#5 . | F5  .  G#5 .  B5  .   C#6 .   | A#5 .   F#5 .   E5 .   C#5 .
        """;

    /// <summary>
    /// Bass and kick both strike on steps 0, 3 and 6, a grouping of 3 + 3 + 2; moving one means
    /// moving the other to keep them together.
    /// </summary>
    public static Song Song => new("Hot Foot", beatsPerMinute: 160, Chords)
    {
        Tracks =
        [
            new(SteelPan, Melody, 0.5f),
            new(Trumpet, "x . . x . . . . | . . x . . x . .", 0.11f) { Bars = 8.., Lowest = "A3", Pan = 0.4f },
            new(Ukulele, ". x . x x . x . | . x . x . x x .", 0.16f) { Pan = -0.4f },
            new(StringBass, "1 - - 5 - - 8 -", 0.6f) { Lowest = "E2" },
            new(Kick, "O . . O . . O .", 1.15f),
            new(Bongo, ". o O . o . O O | . o O . o O . o", 0.55f) { Pan = 0.4f },
            new(Tom, ". | . | . | . . . . O o O O", 0.7f) { Pan = -0.3f },
            new(WoodBlock, "O . . O . . O . | . . O . O . . .", 0.35f) { Pan = -0.2f },
            new(Shaker, "O o O o O o O o", 0.5f) { Pan = 0.2f },
        ],
    };
}
