/*
 * Describes drums as arrays of layers that start together unless At delays one, with the envelope
 * and pitch slide worked out in Layer when a sound is rendered. The arrays are shared and their
 * elements can be replaced, so vary a drum by copying its layers using "with".
 */
namespace Content;

/// <summary>A toy drum kit.</summary>
internal static class Drums
{
    /// <summary>
    /// The tone falls from 150 Hz to about 50 Hz in 0.07 s and stays there through its release,
    /// since the slide stops when the hold ends.
    /// </summary>
    public static readonly Layer[] Kick =
    [
        new Oscillator { Hz = 150, Slide = 0.33f, Seconds = 0.07f, Attack = 0.002f, HalfLife = 0.05f, Release = 0.14f },
        new Noise { Hz = 1200, Seconds = 0.01f, Attack = 0.001f, HalfLife = 0.004f, Level = 0.15f },
    ];

    public static readonly Layer[] Snare =
    [
        new Oscillator { Hz = 230, Slide = 0.75f, Seconds = 0.05f, Attack = 0.002f, HalfLife = 0.025f, Level = 0.7f },
        new Noise { Hz = 2400, Focus = 0.7f, Seconds = 0.12f, Attack = 0.002f, HalfLife = 0.032f, Level = 0.8f },
    ];

    /// <summary>
    /// The second burst starts at 0.011 s, just after the first one's hold of 0.01 s, so two
    /// strokes are heard.
    /// </summary>
    public static readonly Layer[] Clap =
    [
        new Noise { Hz = 1200, Focus = 2, Seconds = 0.01f, Attack = 0.001f, HalfLife = 0.005f, Level = 0.7f },
        new Noise { At = 0.011f, Hz = 1500, Focus = 1.6f, Attack = 0.001f, HalfLife = 0.028f },
    ];

    public static readonly Layer[] Tom =
        [new Oscillator { Timbre = Timbres.Block, Hz = 165, Slide = 0.65f, Seconds = 0.15f, HalfLife = 0.07f, Release = 0.15f }];

    public static readonly Layer[] Bongo =
        [new Oscillator { Timbre = Timbres.Block, Hz = 370, Slide = 0.9f, Attack = 0.002f, HalfLife = 0.03f }];
    public static readonly Layer[] WoodBlock = [new Oscillator { Timbre = Timbres.Block, Hz = 980, Attack = 0.001f, HalfLife = 0.014f }];
    public static readonly Layer[] HiHat = [new Noise { Hz = 7500, Focus = 2, Seconds = 0.04f, Attack = 0.001f, HalfLife = 0.014f }];
    /// <summary>
    /// The attack takes nearly half of the hold, so this swells where the hi-hat strikes.
    /// </summary>
    public static readonly Layer[] Shaker = [new Noise { Hz = 5500, Focus = 2, Seconds = 0.03f, Attack = 0.014f, HalfLife = 0.025f }];
    public static readonly Layer[] Cymbal = [new Noise { Hz = 6000, Seconds = 0.6f, HalfLife = 0.22f, Release = 0.6f }];
}
