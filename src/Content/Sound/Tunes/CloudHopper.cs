/*
 * Describes a 24-bar loop of about 44 seconds in three eight-bar sections: verse on marimba,
 * chorus on steel pan, then the verse again on flute.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>A long sunny climb: whistling over a strummed ukulele.</summary>
internal static class CloudHopper
{
    /// <summary>
    /// The last eight bars repeat the first eight, which lets the same verse fit over both.
    /// </summary>
    private const string Chords = "G Bm7 C D  G Bm7 C,D G  Em C G D  Em C Am7 D7  G Bm7 C D  G Bm7 C,D G";

    /// <summary>
    /// A pattern counts from its track's first bar, so the flute starts at the top of this at bar
    /// 16.
    /// </summary>
    private const string Verse = """
        D5 . G5 A5 B5 - . G5 | A5 - F#5 D5  - - . .  | E5 .  G5 A5 C6 - B5 G5  | A5 - - - . B5 A5 F#5
        D5 . G5 A5 B5 - . G5 | D6 - B5  F#5 - - . A5 | G5 E5 G5 C6 B5 - A5 F#5 | G5 - - - . .  .  .
        """;

    private const string Chorus = """
        . B5 B5 G5 B5 - E5 - | . C6 C6 G5 C6 - E5 -  | D5 G5 B5 D6 - B5 G5 B5 | A5 - -   F#5 -  - .  .
        . B5 B5 G5 B5 - E5 - | . C6 C6 G5 E6 - D6 C6 | C6 -  A5 E5 - G5 A5 C6 | A5 - F#5 -   E5 - C5 -
        """;

    /// <summary>
    /// Steps are counted bar by bar: the clap's fourth bar has eight where the others have four,
    /// yet its hits at steps 2 and 6 still land on the second and fourth beats.
    /// </summary>
    public static Song Song => new("Cloud Hopper", beatsPerMinute: 132, Chords)
    {
        Swing = 0.06f,
        Tracks =
        [
            new(Marimba, Verse, 0.62f) { Bars = ..8 },
            new(SteelPan, Chorus, 0.42f) { Bars = 8..16 },
            new(Flute, Verse, 0.34f) { Bars = 16.. },
            new(MusicBox, ". | . . . . 1 3 5 8", 0.13f) { Bars = 16.., Lowest = "G4", Pan = 0.5f },
            new(Ukulele, "x - x x . x x x", 0.15f) { Lowest = "B3", Pan = -0.4f },
            new(Pad, "x", 0.07f) { Bars = 8..16, Pan = 0.4f },
            new(StringBass, "1 - . 1 5 - 8 5", 0.6f) { Lowest = "E2" },
            new(Kick, "O . . o O . . .", 1.2f),
            new(Clap, ". O . O | . O . O | . O . O | . . O . . . O O", 0.7f),
            new(Shaker, "o O o O o O o O", 0.45f) { Pan = 0.35f },
        ],
    };
}
