/*
 * Builds the sounds of platforms, portals, lava and breaking glass. Those tied to one spot go
 * through Placed, while checkpoint, portal and lava go through Flat and ignore distance.
 * GlassBreak and FadeNote turn a seed or a note into one config, and the arrays hold their results
 * in the order listed, which for the platforms is the order of the tune.
 */
using static Content.SoundEffect;
using static Content.Foley;

namespace Content;

// Platforms, pads and places.
public static partial class Sounds
{
    /// <summary>
    /// The seeds also end up in the clip names, so keep them distinct.
    /// </summary>
    public static AudioConfig[] GlassBreaks { get; } = [GlassBreak(seed: 1), GlassBreak(seed: 2), GlassBreak(seed: 3)];

    /// <summary>Played in turn, so that running over fading platforms plays a little tune.</summary>
    public static AudioConfig[] FadePlatform { get; } = [.. "C5 D5 E5 G5 A5 C6 A5 G5 E5 D5".Split(' ').Select(FadeNote)];

    /// <summary>
    /// The bells enter at 0.21 s, which is the marimba's next step after 0, 0.07 and 0.14, so the
    /// two runs join into one.
    /// </summary>
    public static AudioConfig Checkpoint { get; } = Flat(Clear, Once("Checkpoint",
        [.. Instruments.Marimba.Run("D5 G5 B5", gap: 0.07f), .. Bell.Run("D6 G6", gap: 0.09f, at: 0.21f), Whoosh(400, 1800, 0.2f, 0.2f)]));

    /// <summary>
    /// The ninth bell comes at 0.1 + 8 × 0.065 = 0.62 s, just as the sweep and the whoosh finish
    /// their hold of 0.6 s and fade.
    /// </summary>
    public static AudioConfig Portal { get; } = Flat(Clear, Once("Portal",
    [
        Swoop(180, 1100, 0.6f) with { Attack = 0.15f, Release = 0.25f, Vibrato = new(11, 0.09f) }, Whoosh(300, 4000, 0.6f),
        .. (Bell with { Level = 0.35f }).Run("C5 D5 F#5 G#5 C6 D6 F#6 G#6 C7", gap: 0.065f, at: 0.1f),
    ]));

    /// <summary>To be looped.</summary>
    public static AudioConfig LavaRumble { get; } = Flat(Faint, Drone("Lava rumble", seconds: 6,
        [new Noise { Hz = 90, Focus = 2, Tremolo = new(0.5f, 0.3f) }, new Noise { Hz = 240, Focus = 2, Level = 0.3f }],
        [.. Scatter(Swoop(170, 380, 0.07f), 9, 5.8f, seed: 5), .. Scatter(Swoop(260, 620, 0.05f) with { At = 3 }, 8, 5.8f, seed: 6)]));

    /// <summary>The lava starts to rise.</summary>
    public static AudioConfig LavaRise { get; } = Flat(Bold, Once("Lava rise",
    [
        Whoosh(70, 420, 0.9f, level: 1), .. (Horn with { Seconds = 0.26f, Level = 0.6f }).Run("B2 D3 F3", gap: 0.3f),
        .. Scatter(Swoop(220, 520, 0.06f) with { At = 0.4f, Level = 0.7f }, 8, 1, seed: 8),
    ]));

    /// <summary>
    /// The puff's half-life of 0.12 s makes it hold for 0.48 s and fade for 0.24 s, long after the
    /// short swoop is gone.
    /// </summary>
    public static AudioConfig Sizzle { get; } = Placed(Clear, Near, Once("Sizzle", Swoop(160, 420, 0.09f), Puff(4200, 0.12f)), 0.08f);

    /// <summary>
    /// Shards come in two waves: six low ones within 0.08 s, then 14 higher and fainter ones from
    /// 0.08 s on. The second wave uses seed + 10, as the same seed would repeat the first wave's
    /// random draws. With seeds 1 to 3 the waves use 1 to 3 and 11 to 13, which never meet.
    /// </summary>
    private static AudioConfig GlassBreak(int seed) => Placed(Bold, Far * 0.6f, Once($"Glass break {seed}",
    [
        Knock(480), Puff(3400 + 300 * seed, 0.035f, 0.8f),
        .. Scatter(Ring(Timbres.Glass, 1900, 0.035f) with { Level = 0.55f }, 6, 0.08f, seed),
        .. Scatter(Ring(Timbres.Glass, 2900, 0.028f) with { At = 0.08f, Level = 0.4f }, 14, 0.6f, seed + 10),
    ]), vary: 0.05f);

    /// <summary>
    /// Left without pitch spread, so that the notes stay in tune with one another.
    /// </summary>
    private static AudioConfig FadeNote(string note) => Placed(Soft, Near, Once($"Fade platform {note}", Instruments.SteelPan.Note(note)));
}
