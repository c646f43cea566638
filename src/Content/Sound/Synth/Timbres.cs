/*
 * Lists the sines that Oscillator.Oscillate adds up for a tone, each given as ratio, level and
 * half-life in seconds. A half-life left out is infinite, so that sine keeps its level for as long
 * as the layer lasts. The arrays are shared by reference, and writing to one would change the
 * tones that use it.
 */
namespace Content;

/// <summary>What tones are made of. Overtones that die sooner than their fundamental make a sound struck or plucked.</summary>
internal static class Timbres
{
    public static readonly Overtone[] Pure = [new(1, 1)];
    public static readonly Overtone[] Round = [new(1, 1), new(2, 0.25f), new(3, 0.12f)];
    public static readonly Overtone[] Hollow = [new(1, 1), new(3, 0.36f), new(5, 0.17f), new(7, 0.08f), new(9, 0.03f)];
    /// <summary>
    /// The 1.004 beats slowly against the 1: at 440 Hz the two lie 1.76 Hz apart.
    /// </summary>
    public static readonly Overtone[] Pipes = [new(1, 1), new(1.004f, 0.3f), new(2, 0.45f), new(3, 0.22f), new(4, 0.14f), new(6, 0.05f)];
    public static readonly Overtone[] Brassy = Harmonics(count: 10, rolloff: 1.1f);
    /// <summary>
    /// The third harmonic gets level 3^-1.1, about 0.3, and half-life 0.3 / 3 = 0.1 seconds. The
    /// fundamental fades too, unlike that of Wood or Block.
    /// </summary>
    public static readonly Overtone[] Plucked = Harmonics(count: 9, rolloff: 1.1f, halfLife: 0.3f);
    /// <summary>
    /// Without an upward slide, the twelfth harmonic drops out once the pitch passes 9000 / 12 =
    /// 750 Hz.
    /// </summary>
    public static readonly Overtone[] Rubbery = Harmonics(count: 12, rolloff: 0.9f, halfLife: 0.45f);
    public static readonly Overtone[] Choir = [new(0.997f, 0.5f), new(1.003f, 0.6f), new(1.995f, 0.2f), new(2.006f, 0.2f), new(3, 0.1f)];
    public static readonly Overtone[] Wood = [new(1, 1), new(2, 0.12f, 0.1f), new(4, 0.4f, 0.04f), new(9.2f, 0.12f, 0.012f)];
    public static readonly Overtone[] Block = [new(1, 1), new(1.58f, 0.4f, 0.012f), new(2.7f, 0.3f, 0.008f)];
    public static readonly Overtone[] Chime = [new(1, 1), new(2, 0.3f, 0.25f), new(3, 0.12f, 0.15f), new(5.4f, 0.14f, 0.04f)];
    public static readonly Overtone[] Pan = [new(1, 1), new(2.003f, 0.7f, 0.3f), new(3.01f, 0.35f, 0.12f), new(4.02f, 0.14f, 0.08f)];
    public static readonly Overtone[] Glass = [new(1, 1), new(2.32f, 0.45f, 0.06f), new(4.25f, 0.2f, 0.03f)];
    public static readonly Overtone[] Tin = [new(1, 1), new(1.47f, 0.7f, 0.1f), new(2.09f, 0.55f, 0.07f), new(3.39f, 0.35f, 0.04f)];

    /// <summary>The first whole multiples of the pitch, each fainter and shorter-lived than the one below.</summary>
    private static Overtone[] Harmonics(int count, float rolloff, float halfLife = float.PositiveInfinity) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -rolloff), halfLife / n))];
}
