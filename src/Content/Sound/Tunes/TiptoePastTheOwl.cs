/*
 * Describes a 16-bar loop of about 30 seconds: clarinet and marimba share the halting first half,
 * then the marimba runs through the second while the clarinet drops back to chord tones.
 */
using static Content.Drums;
using static Content.Instruments;

namespace Content;

/// <summary>Stop and go: a sneaking clarinet that freezes mid-phrase while the clockwork ticks on.</summary>
internal static class TiptoePastTheOwl
{
    private const string Chords = "Dm Dm Gm A7  Dm Dm Bb,A7 Dm  Gm Dm E7 A7  Gm Dm Bb A7";

    /// <summary>
    /// The second and fourth bars open with four rests, which add no notes while the ukulele, bass
    /// and percussion carry on.
    /// </summary>
    private const string Sneak = """
        D5 . F5 . A5 G#5 A5 . | .  . .  . F5 E5 D5 . | D5 .  G5 .  Bb5 A5 Bb5 . | .  . . . A5 G5 E5 .
        D5 . F5 . A5 G#5 A5 . | D6 . A5 . F5 .  D5 . | F5 G5 F5 D5 E5  .  C#5 . | D5 . . . .  .  .  .
        """;

    /// <summary>
    /// Eight bars again, so that Sneak and Dash each play once and together fill the loop.
    /// </summary>
    private const string Dash = """
        Bb5 A5 G5 A5 Bb5 . D6 . | A5 G5 F5 G5 A5 . D5 . | G#5 . E5  . B4 D5 E5 G#5 | A5 . .   A4 A4 . . .
        Bb5 A5 G5 A5 Bb5 . D6 . | A5 G5 F5 G5 A5 . D6 . | D6  . Bb5 . F5 .  D5 F5  | E5 . C#5 .  A4 . . .
        """;

    /// <summary>
    /// The wood block's four steps fall on the beats, unmoved by Swing, while the shaker's hits
    /// between them come 0.08 of a beat late, about 0.04 seconds.
    /// </summary>
    public static Song Song => new("Tiptoe Past the Owl", beatsPerMinute: 126, Chords)
    {
        Swing = 0.08f,
        Tracks =
        [
            new(Clarinet, Sneak, 0.5f) { Bars = ..8, Transpose = -12 },
            new(Marimba, Sneak, 0.3f) { Bars = ..8, Pan = 0.2f },
            new(Marimba, Dash, 0.55f) { Bars = 8.. },
            new(Clarinet, "3 - 5 - | 3 - 1 -", 0.14f) { Bars = 8.., Lowest = "D4", Pan = 0.4f },
            new(Ukulele, ". x . x . x . x | . x . . . . . x", 0.16f) { Pan = -0.4f },
            new(StringBass, "1 . 5 . 8 . 5 . | 1 . . . 1 . 0 .", 0.65f) { Lowest = "F2" },
            new(Kick, "O . O . | O . . .", 1.05f),
            new(WoodBlock, "O o O o", 0.5f) { Pan = 0.45f },
            new(Snare, ". O . O", 0.5f) { Bars = 8.. },
            new(Shaker, ". O . O . O . O", 0.35f) { Pan = -0.3f },
        ],
    };
}
