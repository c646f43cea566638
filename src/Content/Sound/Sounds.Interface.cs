/*
 * Builds the sounds of buttons, panels, countdowns and results, all through Flat, so they have no
 * place in the world and sound alike wherever the player stands. Longer ones are small scores:
 * layers carry start times in seconds, a Run with a gap of 0 is a chord, and later parts begin at
 * times worked out from earlier ones. The private Peep supplies both blasts of the whistle.
 */
using static Content.SoundEffect;
using static Content.Foley;

namespace Content;

// Buttons, panels and the beats of a round.
public static partial class Sounds
{
    public static AudioConfig Click { get; } = Flat(Soft, Once("Click", Swoop(520, 880, 0.035f), Knock(1500, 0.005f)), vary: 0.04f);

    /// <summary>A panel springing in.</summary>
    public static AudioConfig Pop { get; } = Flat(Soft, Once("Pop", Swoop(260, 780, 0.08f), Puff(1800, 0.006f, 0.25f)));

    /// <summary>
    /// Foley's Whoosh spends 0.14 s of the 0.2 s hold swelling and then takes 0.12 s to fade, so
    /// the peak comes late.
    /// </summary>
    public static AudioConfig Swish { get; } = Flat(Faint, Once("Swish", Whoosh(500, 2600, 0.2f)));

    public static AudioConfig Toast { get; } = Flat(Soft, Once("Toast", Instruments.Marimba.Run("E5 A5", gap: 0.09f)));

    /// <summary>
    /// The run's last note falls at 0.16 + 4 × 0.06 = 0.4 s, and the closing chord waits until 0.5
    /// s. Move the chord too if the run gets longer or slower.
    /// </summary>
    public static AudioConfig Unlock { get; } = Flat(Clear, Once("Unlock",
    [
        Knock(700), Knock(1100) with { At = 0.07f },
        .. Bell.Run("G5 B5 D6 G6 B6", gap: 0.06f, at: 0.16f),
        .. (Bell with { Seconds = 0.5f, HalfLife = 0.25f, Level = 0.7f }).Run("G5 D6 G6", gap: 0, at: 0.5f),
    ]));

    /// <summary>A second of a countdown or of a round's timer.</summary>
    public static AudioConfig Tick { get; } = Flat(Soft, Once("Tick", Knock(1050, 0.018f), Knock(525, 0.012f) with { Level = 0.5f }));

    /// <summary>The "3", "2", "1" before <see cref="Go"/>.</summary>
    public static AudioConfig Count { get; } = Flat(Clear, Once("Count", Instruments.Beeper.Note("G4") with { Seconds = 0.14f }));

    /// <summary>
    /// Foley's Horn holds for only 0.09 s, so the chord lengthens it to stand out from the short
    /// Count beeps.
    /// </summary>
    public static AudioConfig Go { get; } = Flat(Bold, Once("Go",
        [.. (Horn with { Seconds = 0.38f, Release = 0.2f }).Run("C5 E5 G5", gap: 0), Bell.Note("C6"), Puff(5000, 0.1f, 0.35f)]));

    /// <summary>A pea whistle: time is up.</summary>
    public static AudioConfig Whistle { get; } = Flat(Clear, Once("Whistle", [.. Peep(0, 0.1f), .. Peep(0.18f, 0.42f)]));

    /// <summary>
    /// Everything sits on a beat of 0.11 s: four notes from 0, a rest at 0.44, two notes from 0.55,
    /// then chord, bells, thud and puff together at 0.77. A change of gap means moving these start
    /// times as well.
    /// </summary>
    public static AudioConfig Win { get; } = Flat(Bold, Once("Win",
    [
        .. Horn.Run("G4 A4 C5 E5", gap: 0.11f), .. Horn.Run("D5 E5", gap: 0.11f, at: 0.55f),
        .. (Horn with { Seconds = 0.7f, Release = 0.35f, Level = 0.6f }).Run("C4 C5 E5 G5", gap: 0, at: 0.77f),
        .. (Bell with { Level = 0.4f }).Run("C6 E6 G6 C7 G6 C7", gap: 0.07f, at: 0.77f),
        Thud(160) with { At = 0.77f }, Puff(5500, 0.18f, 0.3f) with { At = 0.77f },
    ]));

    /// <summary>A music box running down.</summary>
    public static AudioConfig Lose { get; } = Flat(Clear, Once("Lose",
    [
        Bell.Note("G5"), Bell.Note("Eb5", at: 0.17f), Bell.Note("D5", at: 0.38f), Bell.Note("Ab4", at: 0.65f),
        Instruments.Clarinet.Note("G4", at: 0.98f) with { Slide = 0.7f, Seconds = 0.55f, Level = 0.55f, Vibrato = new(7, 0.02f) },
        Thud(170) with { At = 1.58f },
    ]));

    /// <summary>
    /// The 12 chimes thin out from a level of 0.3 to 0.08 as they scatter over 0.7 s.
    /// </summary>
    public static AudioConfig Confetti { get; } = Flat(Clear, Once("Confetti",
        [Thud(420), Puff(2200, 0.03f, 0.9f), .. Scatter(Ring(Timbres.Chime, 2400, 0.04f) with { Level = 0.3f }, 12, 0.7f, seed: 3)]));

    /// <summary>
    /// The last argument is the pitch spread, 0.97 to 1.03, which keeps a quick row of ticks from
    /// sounding mechanical.
    /// </summary>
    public static AudioConfig RouletteTick { get; } = Flat(Soft, Once("Roulette tick", Knock(1400, 0.008f), Knock(620, 0.01f)), 0.03f);

    public static AudioConfig RouletteStop { get; } = Flat(Clear, Once("Roulette stop", [Knock(500), .. Bell.Run("A5 E6 A6", 0.07f)]));

    /// <summary>
    /// Pitch and loudness waver at the same 34 swings a second, like a pea in a whistle, with a
    /// narrow band of breath beneath. Noise seeds itself from Hz + At, so the two blasts get
    /// different hiss. Each fades 0.04 s past its hold: the first is silent by 0.14 s, before the
    /// second starts at 0.18 s.
    /// </summary>
    private static Layer[] Peep(float at, float seconds) =>
    [
        new Oscillator { At = at, Hz = 2050, Seconds = seconds, Attack = 0.015f, Vibrato = new(34, 0.035f), Tremolo = new(34, 0.4f) },
        new Noise { At = at, Hz = 2200, Focus = 5, Seconds = seconds, Attack = 0.01f, Level = 0.2f },
    ];
}
