/*
 * Builds the sounds of the trial games, mostly through Flat, so they are heard at the same volume
 * from anywhere; only Plummet is placed in the world. Families of similar sounds come from private
 * helpers that take a note or a seed and put it into the clip's name. PaneNotes and CandyCracks
 * call these once per entry during static initialisation, so playing one later only picks a
 * finished config from the array.
 */
using static Content.SoundEffect;
using static Content.Foley;

namespace Content;

// Red light, green light; the glass bridge; candy carving; tug-of-war.
public static partial class Sounds
{
    /// <summary>
    /// Both runs use the same gap, so the marimba doubles the bells an octave lower, note for note.
    /// </summary>
    public static AudioConfig GreenLight { get; } = Flat(Bold, Once("Green light",
        [.. Bell.Run("F5 A5 D6", gap: 0.08f), .. Instruments.Marimba.Run("F4 A4 D5", gap: 0.08f)]));

    /// <summary>The owl's two hoots, over a buzzer.</summary>
    public static AudioConfig RedLight { get; } = Flat(Bold, Once("Red light",
    [
        Hoot(587, 0.13f), Hoot(466, 0.36f) with { At = 0.2f },
        .. (Horn with { Seconds = 0.45f, Level = 0.3f, Attack = 0.008f }).Run("D3 G#3", gap: 0),
    ]));

    /// <summary>
    /// Nine ratchet clicks climb from 640 Hz to about 876 Hz, the last at 8 × 0.042 = 0.336 s. The
    /// tin ring at 0.4 s then marks the end of the turn, so it must stay behind the clicks if their
    /// count or gap changes.
    /// </summary>
    public static AudioConfig OwlTurn { get; } = Flat(Soft, Once("Owl turn",
    [
        .. Repeat(Knock(640, 0.007f), 9, gap: 0.042f, rise: 1.04f), Whoosh(250, 600, 0.3f, 0.12f),
        Ring(Timbres.Tin, 290, 0.04f) with { At = 0.4f, Level = 0.6f },
    ]));

    /// <summary>
    /// No pitch spread, so the four notes are in tune at each play.
    /// </summary>
    public static AudioConfig HintChime { get; } = Flat(Soft, Once("Hint chime", Bell.Run("B5 E6 F#6 B6", gap: 0.055f)));

    /// <summary>One for each pair of the longest bridge, from the start up.</summary>
    public static AudioConfig[] PaneNotes { get; } = [.. "E4 F#4 G4 A4 B4 D5 E5 F#5 G5 A5 B5 D6 E6 G6".Split(' ').Select(PaneNote)];

    /// <summary>A slide whistle, all the way down.</summary>
    public static AudioConfig Plummet { get; } = Placed(Soft, Near * 1.5f, Once("Plummet",
        Swoop(1300, 320, 0.75f) with { Attack = 0.04f, Release = 0.2f, Vibrato = new(9, 0.025f) }), vary: 0.1f);

    /// <summary>The needle chipping at the candy.</summary>
    public static AudioConfig[] CandyCracks { get; } = [CandyCrack(seed: 1), CandyCrack(seed: 2), CandyCrack(seed: 3), CandyCrack(seed: 4)];

    /// <summary>The shape itself breaking.</summary>
    public static AudioConfig CandySnap { get; } = Flat(Bold, Once("Candy snap",
    [
        Knock(1250, 0.01f), Puff(2600, 0.012f, 0.9f), Knock(560, 0.025f) with { At = 0.03f }, Thud(240) with { At = 0.03f },
        .. Scatter(Knock(1700, 0.007f) with { At = 0.08f, Level = 0.45f }, 9, 0.4f, seed: 21),
    ]));

    /// <summary>The last piece is off, and the shape is whole.</summary>
    public static AudioConfig CandyFreed { get; } = Flat(Bold, Once("Candy freed", Bell.Run("C5 E5 G5 C6 E6 G6 C7", gap: 0.065f)));

    /// <summary>
    /// The knock and the tone both start at 440 Hz, so they fuse into one tap that bends up to 660
    /// Hz. The pitch spread of 6 percent is there because taps come in quick rows.
    /// </summary>
    public static AudioConfig TugTap { get; } = Flat(Soft, Once("Tug tap", Knock(440, 0.02f), Swoop(440, 660, 0.04f)), vary: 0.06f);

    /// <summary>A heave: heels dig in and the rope creaks.</summary>
    public static AudioConfig TugPull { get; } = Flat(Clear, Once("Tug pull",
    [
        Thud(190), Puff(700, 0.04f, 0.4f), Swoop(200, 330, 0.2f) with { Level = 0.5f, Attack = 0.04f },
        .. Repeat(Knock(420, 0.004f) with { At = 0.04f, Level = 0.6f }, 12, gap: 0.019f, rise: 1.035f),
    ]), vary: 0.06f);

    /// <summary>Dragged through the sand.</summary>
    public static AudioConfig TugSlip { get; } = Flat(Clear, Once("Tug slip",
        Swoop(620, 260, 0.26f) with { Vibrato = new(24, 0.05f) }, Whoosh(1800, 700, 0.22f) with { Attack = 0.03f }), vary: 0.06f);

    /// <summary>
    /// Unlike the tap and the pull, this has no pitch spread, so it is recognised as the same three
    /// notes.
    /// </summary>
    public static AudioConfig TugGain { get; } = Flat(Soft, Once("Tug gain", Instruments.Marimba.Run("D5 A5 D6", gap: 0.06f)));

    /// <summary>A landing among many light, hollow things.</summary>
    public static AudioConfig PitRattle { get; } = Flat(Clear, Once("Pit rattle",
        [Thud(170), Puff(1100, 0.05f), .. Scatter(Knock(720, 0.012f) with { Level = 0.7f }, 18, 0.55f, seed: 5)]), vary: 0.1f);

    /// <summary>
    /// Whoosh would take 0.7 × 0.35 = 0.245 s to swell, too slow for an impact, so the attack is
    /// cut to 0.01 s. Seven rising bubbles follow from 0.12 s, the last before 0.57 s, ever
    /// fainter.
    /// </summary>
    public static AudioConfig PitSplash { get; } = Flat(Clear, Once("Pit splash",
    [
        Swoop(150, 420, 0.11f), Whoosh(2400, 700, 0.35f) with { Attack = 0.01f },
        .. Scatter(Swoop(520, 980, 0.04f) with { At = 0.12f, Level = 0.5f }, 7, 0.45f, seed: 8),
    ]), vary: 0.1f);

    /// <summary>
    /// The flute's attack is halved to 0.015 s so that a hoot of 0.13 s still opens at once. The
    /// pitch sags by 6 percent over the hold: 587 Hz ends near 552 Hz.
    /// </summary>
    private static Oscillator Hoot(float hz, float seconds) =>
        Instruments.Flute with { Hz = hz, Slide = 0.94f, Seconds = seconds, Attack = 0.015f, Vibrato = new(9, 0.012f) };

    /// <summary>
    /// Pitch carries the order of the panes, so there is no pitch spread: straying would blur
    /// neighbouring notes. The short knock gives the bell a footfall.
    /// </summary>
    private static AudioConfig PaneNote(string note) => Flat(Soft, Once($"Pane {note}", Bell.Note(note), Knock(900, 0.006f)));

    /// <summary>
    /// The seed does two jobs: it places the five crumbs and sets the pitches. Seed 1 gives a knock
    /// at 870 Hz and a ring at 1670 Hz, seed 4 gives 1200 and 2180, so a large seed would make a
    /// much shriller crack.
    /// </summary>
    private static AudioConfig CandyCrack(int seed) => Flat(Clear, Once($"Candy crack {seed}",
    [
        Knock(760 + 110 * seed, 0.012f), Ring(Timbres.Glass, 1500 + 170 * seed, 0.02f) with { Level = 0.4f },
        .. Scatter(Puff(2800, 0.005f, 0.7f), 5, 0.11f, seed),
    ]), vary: 0.06f);
}
