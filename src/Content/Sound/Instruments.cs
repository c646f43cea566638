/*
 * Holds template tones that differ in timbre, envelope and vibrato. None sets Hz, so a template
 * sounds at 440 Hz until a caller copies it with a pitch, as Foley and Sounds do through Note, Run
 * or "with". They are immutable records, so such a copy leaves the template as it was.
 */
namespace Content;

/// <summary>The fairground's band. A track gives each layer its pitch and length.</summary>
internal static class Instruments
{
    public static readonly Oscillator Marimba = new() { Timbre = Timbres.Wood, Attack = 0.002f, HalfLife = 0.12f, Release = 0.3f };
    public static readonly Oscillator MusicBox = new() { Timbre = Timbres.Chime, Attack = 0.002f, HalfLife = 0.22f, Release = 0.7f };
    public static readonly Oscillator SteelPan = new() { Timbre = Timbres.Pan, Attack = 0.008f, HalfLife = 0.17f, Release = 0.3f };
    /// <summary>
    /// With no HalfLife the envelope stays level until the release, so any dying away has to come
    /// from the timbre or a short note.
    /// </summary>
    public static readonly Oscillator Ukulele = new() { Timbre = Timbres.Plucked, Attack = 0.003f, Release = 0.09f };
    /// <summary>
    /// The pitch swings six times a second by 0.4 percent, under 2 Hz either way at 440 Hz.
    /// </summary>
    public static readonly Oscillator Organ = new() { Timbre = Timbres.Pipes, Attack = 0.014f, Release = 0.07f, Vibrato = new(6, 0.004f) };
    public static readonly Oscillator Clarinet = new() { Timbre = Timbres.Hollow, Attack = 0.02f, Vibrato = new(5, 0.003f) };
    public static readonly Oscillator Flute = new() { Timbre = Timbres.Round, Attack = 0.03f, Release = 0.1f, Vibrato = new(5.5f, 0.006f) };
    /// <summary>
    /// Needs a hold of at least 0.2 s to reach full level: with the default 0.1 s it is only at
    /// half when the release begins.
    /// </summary>
    public static readonly Oscillator Pad = new() { Timbre = Timbres.Choir, Attack = 0.2f, Release = 0.5f };
    public static readonly Oscillator Beeper = new() { Timbre = Timbres.Hollow, HalfLife = 0.25f, Release = 0.06f };
    public static readonly Oscillator Tuba = new() { Timbre = Timbres.Rubbery, Attack = 0.022f, Release = 0.06f };
    public static readonly Oscillator StringBass = new() { Timbre = Timbres.Plucked, Attack = 0.006f, Release = 0.08f };
    public static readonly Oscillator RubberBass = new() { Timbre = Timbres.Rubbery, Release = 0.03f };

    public static readonly Oscillator Trumpet = new()
    {
        Timbre = Timbres.Brassy, Attack = 0.025f, HalfLife = 0.8f, Release = 0.07f, Vibrato = new(5.5f, 0.004f),
    };
}
