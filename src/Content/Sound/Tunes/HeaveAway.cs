/*
 * Describes a 24-bar jig of about 25 seconds, with two beats a bar and mostly six steps, so that
 * each beat splits into three; organ and flute share the tune until the trumpet takes over at bar
 * 16.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>Heels in the sand: a stamping, clapping jig for the rope.</summary>
internal static class HeaveAway
{
    /// <summary>
    /// In "Eb,D7" the chord changes at the fourth of six steps, just where the tuba plays its
    /// second note.
    /// </summary>
    private const string Chords = "Gm Gm F F  Gm Gm Eb,D7 Gm  Bb F Gm D7  Eb Bb Cm,D7 Gm  Eb F Gm Gm  Eb F D7 D7";

    private const string Jig = """
        G4 - G4 D5 -  D5  | Bb4 C5 D5 G4  -   .  | F4  -  F4 C5 -   C5  | A4  Bb4 C5  F4 - .
        G4 - G4 D5 -  D5  | G5  F5 D5 Bb4 -   D5 | Eb5 D5 C5 D5 -   F#4 | G4  -   -   .  . .
        D5 - F5 F5 -  D5  | C5  -  F5 F5  -   C5 | Bb4 -  D5 G5 -   D5  | F#5 E5  F#5 D5 - .
        G5 - G5 G5 F5 Eb5 | F5  -  F5 F5  Eb5 D5 | Eb5 D5 C5 A4 Bb4 A4  | G4  -   -   .  . .
        """;

    private const string Heave = """
        Bb4 - - Eb5 . . | C5 - - F5 . . | D5  - - G5 . . | .  .  .   G5 F5 D5
        Bb4 - - Eb5 . . | C5 - - F5 . . | F#5 - - A5 - - | D5 C5 Bb4 A4 G4 F#4
        """;

    /// <summary>
    /// BeatsPerBar sets both the length of a bar and the timing of its steps: 2 * 60 / 116 is about
    /// 1.03 seconds. The flute's Transpose of 12 doubles the frequency of each note.
    /// </summary>
    public static Song Song => new("Heave Away", beatsPerMinute: 116, Chords)
    {
        BeatsPerBar = 2,
        Tracks =
        [
            new(Organ, Jig, 0.42f) { Bars = ..16 },
            new(Flute, Jig, 0.12f) { Bars = ..16, Transpose = 12, Pan = 0.3f },
            new(Trumpet, Heave, 0.5f) { Bars = 16.. },
            new(Ukulele, ". . x . . x | . . x . x x", 0.22f) { Pan = -0.4f },
            new(Tuba, "1 - . 0 - .", 0.55f) { Lowest = "Bb2" },
            new(Kick, "O O", 1.35f),
            new(Clap, ". O", 0.95f),
            new(Tom, ". | . | . | . . . O o o", 0.8f) { Pan = -0.2f },
            new(Shaker, "O o o O o o", 0.45f) { Pan = 0.4f },
        ],
    };
}
