/*
 * Describes a 16-bar loop of about 31 seconds, in which a beeped hook fills the first eight bars
 * and a gliding flute the other eight, over a rhythm section that plays throughout.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>The laser floor is a dance floor: beeps over a bouncing octave bass.</summary>
internal static class BeamDodger
{
    public const int BeatsPerMinute = 124;

    /// <summary>
    /// Sixteen symbols make sixteen bars; the double spaces only group them, since empty entries
    /// are dropped.
    /// </summary>
    private const string Chords = "Cm7 Cm7 Abmaj7 Bb  Cm7 Cm7 Fm7 G7  Abmaj7 Bb Gm7 Cm7  Fm7 Abmaj7 Bb G7";

    /// <summary>
    /// Eight bars of sixteen steps, so a step lasts a quarter of a beat, about 0.12 seconds.
    /// </summary>
    private const string Hook = """
        G5 . . G5  . . Eb5 . F5  . G5 . . . Bb5 . | G5  - - . C5 . . . .  . C5  . Eb5 . F5  .
        G5 . . G5  . . Eb5 . F5  . G5 . . . C6  . | Bb5 - - . F5 . . . .  . D5  . Eb5 . F5  .
        G5 . . G5  . . Eb5 . F5  . G5 . . . Bb5 . | C6  - - . G5 . . . .  . Eb6 . D6  . Bb5 .
        C6 . . Ab5 . . F5  . Ab5 . C6 . . . Ab5 . | B5  - - . G5 . . . F5 . .   . D5  . .   .
        """;

    /// <summary>
    /// Eight steps a bar. The opening Eb5 spans three of them and sounds for 0.85 * 3/8 of a bar,
    /// about 0.62 seconds.
    /// </summary>
    private const string Glide = """
        Eb5 - - G5  - - C6 - | D6  - - Bb5 - - F5 - | D5 - -   F5 -  - Bb5 - | C6 - - G5 -  - Eb5 -
        F5  - - Ab5 - - C6 - | Eb6 - - C6  - - G5 - | F5 - Bb5 -  D6 - F5  - | G5 - - -  B4 - D5  -
        """;

    public static Song Song => new("Beam Dodger", BeatsPerMinute, Chords)
    {
        Room = 0.7f,
        Tracks =
        [
            new(Beeper, Hook, 0.48f) { Bars = ..8 },
            new(Flute, Glide, 0.34f) { Bars = 8.. },
            new(Beeper, "1 5 8 5 3 5 8 3 1 5 8 5 3 8 5 3", 0.1f) { Bars = 8.., Lowest = "C4", Pan = 0.5f },
            new(Ukulele, ". . x . . x . . . . x . . . x .", 0.15f) { Pan = -0.45f },
            new(Pad, "x", 0.06f) { Pan = 0.3f },
            new(RubberBass, "1 8 1 8 1 8 1 8", 0.4f) { Lowest = "E2" },
            new(Kick, "O O O O", 1.4f),
            new(Clap, ". O . O", 0.9f),
            new(HiHat, ". . O . . . O o . . O . . o O .", 0.7f) { Pan = 0.3f },
        ],
    };
}
