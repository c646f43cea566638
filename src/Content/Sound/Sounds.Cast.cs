/*
 * Builds the sounds of moving characters and of cork guns, all but Revive placed in the world.
 * Footsteps and landings carry only a short way at full volume, while the guns' aim, shot and hit
 * use Far. Foley supplies the layers, and the private CorkShot makes the variants of one shot from
 * a single pitch.
 */
using static Content.SoundEffect;
using static Content.Foley;

namespace Content;

// Critters and sentries.
public static partial class Sounds
{
    public static AudioConfig Jump { get; } =
        Placed(Soft, Near, Once("Jump", Swoop(270, 720, 0.14f) with { Vibrato = new(28, 0.04f) }, Puff(900, 0.01f, 0.2f)), vary: 0.08f);

    /// <summary>
    /// Quieter and shorter in reach than the other sounds here: volume 0.154, and full only within
    /// 6.3 metres.
    /// </summary>
    public static AudioConfig Step { get; } =
        Placed(Faint * 0.7f, Near * 0.7f, Once("Step", Knock(330, 0.011f), Puff(1300, 0.007f)), vary: 0.15f);

    public static AudioConfig Land { get; } = Placed(Faint, Near, Once("Land", Thud(230), Puff(800, 0.015f)), vary: 0.08f);

    /// <summary>A beaten toy: a pop, a spring let loose and parts clattering down.</summary>
    public static AudioConfig PopApart { get; } = Placed(Bold, Near * 1.5f, Once("Pop apart",
    [
        Swoop(900, 220, 0.06f), Puff(1600, 0.014f, 0.7f),
        Swoop(330, 560, 0.3f) with { At = 0.05f, Level = 0.5f, HalfLife = 0.11f, Vibrato = new(19, 0.16f) },
        .. Scatter(Knock(900) with { At = 0.2f, Level = 0.6f }, 7, 0.5f, seed: 11),
    ]), vary: 0.07f);

    /// <summary>Wound up again.</summary>
    public static AudioConfig Revive { get; } = Flat(Clear, Once("Revive",
    [
        .. Repeat(Knock(800, 0.007f), 6, gap: 0.045f, rise: 1.07f),
        Swoop(300, 900, 0.2f) with { At = 0.24f, Level = 0.6f }, .. Bell.Run("D5 A5 D6 F#6", gap: 0.06f, at: 0.36f),
    ]));

    /// <summary>
    /// The second knock drops to 975 Hz at 0.07 s, then a faint tone climbs an octave from 0.1 s.
    /// </summary>
    public static AudioConfig Aim { get; } = Placed(Soft, Far, Once("Aim",
        [.. Repeat(Knock(1300, 0.006f), 2, gap: 0.07f, rise: 0.75f), Swoop(700, 1400, 0.2f) with { At = 0.1f, Level = 0.3f }]));

    /// <summary>
    /// These have no pitch spread, so variety comes from playing different entries.
    /// </summary>
    public static AudioConfig[] CorkShots { get; } = [CorkShot(520), CorkShot(600), CorkShot(690)];

    public static AudioConfig CorkHit { get; } = Placed(Clear, Far, Once("Cork hit", Knock(410, 0.022f), Thud(200)), vary: 0.08f);

    /// <summary>
    /// The layers hang on one pitch: 520 gives a pop rising to 884 Hz over a thud that starts at
    /// 260 Hz. The pitch also goes into the name, which keeps the variants' names apart.
    /// </summary>
    private static AudioConfig CorkShot(float hz) => Placed(Bold, Far, Once($"Cork shot {hz}",
        Swoop(hz, hz * 1.7f, 0.035f) with { Attack = 0.001f }, Thud(hz / 2), Puff(1500, 0.012f, 0.6f), Whoosh(2600, 900, 0.12f, 0.12f)));
}
