/*
 * Describes a 16-bar loop of about 34 seconds, in which a music box and a quieter flute an octave
 * lower share one melody over rippling marimba and long chords.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>High over the drop: glassy chimes that pick their way across a held breath.</summary>
internal static class ThinIce
{
    private const string Chords = "Em Cmaj7 G D  Em Cmaj7 Am7 B7  Cmaj7 D Bm7 Em  Am7 Cmaj7 F#7 B7";

    /// <summary>
    /// Sixteen bars of eight steps. Both melody tracks read this text, so an edit here changes them
    /// together.
    /// </summary>
    private const string Melody = """
        B5 -  -  E5 -  - G5 - | B5 - - C6 - - B5  G5 | D6  -   -  B5  -   - G5  -  | A5  - -  -  -   . F#5 A5
        B5 -  -  E5 -  - G5 - | B5 - - C6 - - E6  -  | C6  -   -  A5  -   - E5  G5 | F#5 - -  -  D#5 - -   .
        E5 G5 B5 -  G5 - E6 - | D6 - - A5 - - F#5 -  | D5  F#5 A5 -   F#5 - D6  -  | B5  - -  G5 -   - E5  -
        C6 -  -  B5 -  - A5 - | B5 - - G5 - - E5  -  | A#5 -   -  F#5 -   - C#6 -  | B5  - A5 -  F#5 - D#5 -
        """;

    /// <summary>
    /// Transpose counts semitones after the name is read: the first B5 is pitch 83, and the flute
    /// plays 71. Room is split among the six echoes, 0.15 to each.
    /// </summary>
    public static Song Song => new("Thin Ice", beatsPerMinute: 112, Chords)
    {
        Room = 0.9f,
        Tracks =
        [
            new(MusicBox, Melody, 0.45f),
            new(Flute, Melody, 0.13f) { Transpose = -12, Pan = -0.2f },
            new(Marimba, "1 5 8 5 3 5 8 5", 0.2f) { Pan = 0.45f },
            new(Pad, "x", 0.09f) { Pan = -0.4f },
            new(StringBass, "1 - - 1 - - 5 -", 0.55f) { Lowest = "E2" },
            new(Kick, "O . . o . . . .", 1.15f),
            new(WoodBlock, ". . . . O . . . | . . . . O . . o", 0.4f) { Pan = -0.3f },
            new(Clap, ". . O .", 0.45f) { Bars = 8.. },
            new(Shaker, "O o o O o o O o", 0.3f) { Pan = 0.3f },
        ],
    };
}
