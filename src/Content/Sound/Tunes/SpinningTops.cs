/*
 * Describes a 16-bar loop of about 25 seconds in which the trumpet carries the tune throughout and
 * a fast marimba figure enters at bar 8.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>The arena's brass: a driving call and answer.</summary>
internal static class SpinningTops
{
    private const string Chords = "Am Am F G  Am Am F E7  Dm Am F C  Dm Am B7 E7";

    /// <summary>
    /// Extra spaces only line up the columns, because empty steps are dropped; each bar still needs
    /// its eight marks to keep the rhythm.
    /// </summary>
    private const string Melody = """
        A4 . A4 E5 - D5 C5 D5 | E5 - A4 -  . . G4 A4 | C5  .  C5  F5 -  E5 C5  A4 | B4  - D5 -  G4  - .  .
        A4 . A4 E5 - D5 C5 D5 | E5 - A5 -  . . G5 E5 | F5  .  F5  A5 -  G5 F5  C5 | E5  - -  -  G#4 - B4 -
        F5 - -  D5 - -  A5 -  | E5 - -  C5 - - A4 -  | A4  C5 F5  A5 -  G5 F5  -  | G5  - -  E5 -   - .  .
        F5 - -  D5 - -  A5 -  | C6 - -  A5 - - E5 -  | D#5 -  F#5 -  A5 -  F#5 -  | G#5 . E5 .  D5  . B4 .
        """;

    /// <summary>
    /// The levels only balance the tracks against each other, since the finished mix is normalised.
    /// A soft snare hit comes to 0.9 * 0.55, about 0.5.
    /// </summary>
    public static Song Song => new("Spinning Tops", beatsPerMinute: 152, Chords)
    {
        Room = 0.4f,
        Tracks =
        [
            new(Trumpet, Melody, 0.46f),
            new(Marimba, "8 5 3 5 8 5 3 5 8 5 3 5 8 5 3 5", 0.12f) { Bars = 8.., Lowest = "E4", Pan = 0.45f },
            new(Organ, "x . . x . . x .", 0.12f) { Pan = -0.4f },
            new(RubberBass, "1 1 8 1 1 8 1 5", 0.4f) { Lowest = "E2" },
            new(Kick, "O . . O O . . . | O . . O . O . .", 1.35f),
            new(Snare, ". O . O | . O . O | . O . O | . . . . O . . . . . o o O . O o", 0.9f),
            new(HiHat, "O o O o O o O o", 0.6f) { Pan = 0.3f },
            new(Cymbal, "O | . | . | . | . | . | . | .", 0.35f) { Pan = -0.3f },
        ],
    };
}
