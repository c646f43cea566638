/*
 * Describes a 24-bar swung loop of about 39 seconds: the organ's verse takes 16 bars and the
 * flute's bridge the last eight, while the band's shorter patterns repeat beneath.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>The title tune: a fairground organ swinging over an oom-pah band.</summary>
internal static class BigTopStrut
{
    /// <summary>
    /// "Dm7,G7" splits its bar in half: of eight steps, the first four take Dm7 and the rest G7.
    /// </summary>
    private const string Chords = "C E7 F C  Am D7 Dm7 G7  C E7 F Fm  C A7 Dm7,G7 C  F G Em Am  Dm7 G7 D7 G7";

    /// <summary>
    /// Sixteen bars, matching the organ's range. A "-" extends a note only within its own bar, so a
    /// note cannot be held across "|".
    /// </summary>
    private const string Verse = """
        G4 C5 . E5 G5 - E5 G5 | G#5 - E5 . .   B4 D5 E5 | A5 - F5 .  C5 . F5 A5 | G5 - -  -   .  E5 F5 G5
        A5 E5 . C5 E5 - C5 E5 | F#5 - D5 . .   A4 C5 D5 | F5 . F5 E5 D5 . A4 C5 | B4 - D5 -   G4 -  .  .
        G4 C5 . E5 G5 - E5 G5 | G#5 - E5 . .   B4 D5 E5 | A5 - F5 .  C5 . F5 A5 | C6 - -  Ab5 -  -  F5 -
        G5 E5 . G5 C6 - G5 E5 | A5  - E5 . C#5 -  E5 G5 | F5 - A5 F5 D5 - B4 D5 | C5 - -  -   .  .  .  .
        """;

    private const string Bridge = """
        A5 -  -  G5 A5 -  C6 - | B5 -  G5 -  D5 -  -  . | G5 - -  F#5 G5  - B5 - | A5 - E5 - C5 - -  .
        D5 E5 F5 A5 .  F5 A5 - | D5 E5 F5 B5 .  G5 B5 - | C6 - A5 -   F#5 - D5 - | G5 . F5 . D5 . B4 .
        """;

    /// <summary>
    /// Swing delays the odd steps of an eight-step bar by 0.12 of a beat, about 0.05 seconds;
    /// four-step bars fall on the beats and stay put.
    /// </summary>
    public static Song Song => new("Big Top Strut", beatsPerMinute: 148, Chords)
    {
        Swing = 0.12f,
        Tracks =
        [
            new(Organ, Verse, 0.42f) { Bars = ..16 },
            new(MusicBox, "8 5 3 5 8 5 3 5", 0.1f) { Bars = 16.., Lowest = "C5", Pan = 0.4f },
            new(Flute, Bridge, 0.46f) { Bars = 16.. },
            new(Ukulele, ". . x . . . x . | . . x . . . x x", 0.22f) { Pan = -0.4f },
            new(Pad, "x", 0.08f) { Bars = 8.., Pan = 0.4f },
            new(Tuba, "1 . 0 . | 1 . 0 3", 0.55f) { Lowest = "A2" },
            new(Kick, "O . O .", 1.15f),
            new(Snare, ". . O . . . O . | . . O . . . O . | . . O . . . O . | . . O . . o O o", 0.65f),
            new(HiHat, "O . O o O . O o", 0.5f) { Pan = 0.35f },
            new(Cymbal, "O | . | . | . | . | . | . | .", 0.3f) { Pan = -0.3f },
        ],
    };
}
