/*
 * Builds each song once, when the class initialises, and keeps its clip in an AudioConfig that
 * later reads share.
 */
namespace Content;

/// <summary>The music of each place. A tune is synthesised when it is first heard.</summary>
public static class Tunes
{
    public static AudioConfig Home { get; } = Music(BigTopStrut.Song);
    public static AudioConfig RedLight { get; } = Music(TiptoePastTheOwl.Song);
    public static AudioConfig Bridge { get; } = Music(ThinIce.Song);
    public static AudioConfig Candy { get; } = Music(SugarWaltz.Song);
    public static AudioConfig Tug { get; } = Music(HeaveAway.Song);
    public static AudioConfig Arena { get; } = Music(SpinningTops.Song);
    public static AudioConfig Laser { get; } = Music(BeamDodger.Song);
    public static AudioConfig Lava { get; } = Music(HotFoot.Song);
    public static AudioConfig Course { get; } = Music(CloudHopper.Song);

    /// <summary>
    /// The song's chords are already parsed by now, but ToClip only hands on Song.Record, so a
    /// mistake in a pattern shows when the samples are recorded.
    /// </summary>
    private static AudioConfig Music(Song song) => new() { _clip = song.ToClip(), _type = AudioType.Music };
}
