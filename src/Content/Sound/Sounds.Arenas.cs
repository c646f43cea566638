/*
 * Builds the sounds of blade fights, the laser floor and fireworks from Foley's layers. Once or
 * Drone turns the layers into a clip, and Placed or Flat wraps that in a config with its volume,
 * reach and pitch spread. The properties are initialised once, so their readers share one config
 * object, and a change made to it at run time reaches them all.
 */
using static Content.SoundEffect;
using static Content.Foley;

namespace Content;

// The blade arena and the laser floor.
public static partial class Sounds
{
    /// <summary>
    /// Full volume reaches 13.5 metres, and each play is pitched between 0.9 and 1.1 of the clip.
    /// </summary>
    public static AudioConfig BladeClash { get; } = Placed(Clear, Near * 1.5f, Once("Blade clash",
        Ring(Timbres.Tin, 1180, 0.06f), Ring(Timbres.Tin, 1610, 0.04f) with { Level = 0.5f }, Puff(3800, 0.01f, 0.7f)), vary: 0.1f);

    public static AudioConfig BladeHit { get; } = Placed(Clear, Near * 1.5f, Once("Blade hit",
        Thud(300), Puff(1400, 0.014f), Swoop(1050, 700, 0.09f) with { At = 0.02f, Level = 0.45f }), vary: 0.1f);

    /// <summary>
    /// The bell's half-life and release are cut short so that three notes 0.045 s apart do not
    /// blur. The last argument is the pitch spread.
    /// </summary>
    public static AudioConfig BladePickup { get; } = Placed(Soft, Near * 1.5f, Once("Blade pickup",
        [Whoosh(1500, 5000, 0.07f, 0.3f), .. (Bell with { HalfLife = 0.07f, Release = 0.15f }).Run("A5 C#6 A6", gap: 0.045f)]), 0.05f);

    public static AudioConfig ItemDrop { get; } = Placed(Faint, Near, Once("Item drop", Swoop(760, 300, 0.07f), Knock(600)), vary: 0.1f);

    /// <summary>The circle is about to shrink.</summary>
    public static AudioConfig CircleWarning { get; } = Flat(Clear, Once("Circle warning",
        Repeat(Instruments.Organ with { Hz = 440, Slide = 1.5f, Seconds = 0.24f }, 3, gap: 0.36f)));

    /// <summary>Health lost outside the circle.</summary>
    public static AudioConfig Hurt { get; } = Flat(Soft, Once("Hurt", Swoop(360, 190, 0.12f) with { Timbre = Timbres.Hollow }), 0.05f);

    /// <summary>To be looped.</summary>
    public static AudioConfig LaserHum { get; } = Placed(Faint, Near * 0.7f, Drone("Laser hum", seconds: 2,
    [
        new Oscillator { Timbre = Timbres.Brassy, Hz = 131 },
        new Oscillator { Timbre = Timbres.Hollow, Hz = 196, Level = 0.4f, Tremolo = new(6, 0.5f) },
        new Oscillator { Hz = 785, Level = 0.08f, Vibrato = new(3, 0.01f) },
    ]));

    /// <summary>A beam switching on.</summary>
    public static AudioConfig LaserCharge { get; } = Placed(Soft, Far * 0.6f, Once("Laser charge",
        Swoop(160, 900, 0.35f) with { Timbre = Timbres.Hollow, Attack = 0.2f, HalfLife = 1, Tremolo = new(22, 0.5f) }));

    /// <summary>
    /// The puff's tremolo swings its level between 0.1 and 1.9 times, 55 times a second, which
    /// makes it crackle.
    /// </summary>
    public static AudioConfig LaserZap { get; } = Placed(Clear, Far * 0.6f, Once("Laser zap",
        Swoop(1700, 170, 0.2f) with { Timbre = Timbres.Hollow, Vibrato = new(60, 0.12f) },
        Puff(3200, 0.04f, 0.4f) with { Tremolo = new(55, 0.9f) }), vary: 0.08f);

    /// <summary>
    /// The fixed seed gives the same 14 sparks in each build, the last within 0.5 s and at about a
    /// quarter of the first one's level. Only the pitch spread varies the plays.
    /// </summary>
    public static AudioConfig Firework { get; } = Flat(Soft, Once("Firework",
        [Thud(190), Puff(1500, 0.05f, 0.8f), .. Scatter(Puff(4600, 0.006f, 0.35f), 14, 0.5f, seed: 5)]), vary: 0.15f);
}
