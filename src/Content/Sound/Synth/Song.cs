namespace Content;

/// <summary>A tune that loops: tracks played over a row of chords.</summary>
/// <param name="chords">One symbol a bar; several joined by commas share their bar.</param>
internal sealed class Song(string name, float beatsPerMinute, string chords)
{
    /// <summary>Well under the effects, which must carry over it.</summary>
    public const float Decibels = -25;

    private readonly Chord[][] _bars =
    [
        .. chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray()),
    ];

    public required Track[] Tracks { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late the off-beats come, as a fraction of a beat: 0 is straight, 1/6 a full shuffle.</summary>
    public float Swing { get; init; }

    public float Room { get; init; } = 0.5f;

    public int BarCount => _bars.Length;

    public float BarSeconds => BeatsPerBar * 60 / beatsPerMinute;

    public AudioClip ToClip() => new(name, BarCount * BarSeconds, channels: 2, Record);

    /// <param name="position">In bars from the start.</param>
    public Chord ChordAt(double position)
    {
        var bar = _bars[(int)position];
        return bar[(int)(position % 1 * bar.Length)];
    }

    /// <param name="position">In bars from the start.</param>
    public double SecondsAt(double position)
    {
        var beats = position * BeatsPerBar;
        var offBeat = 1 - Math.Abs(beats % 1 * 2 - 1);
        return (beats + Swing * offBeat) * 60 / beatsPerMinute;
    }

    private void Record(float[] samples)
    {
        var tape = new Tape(samples, channels: 2);
        foreach (var track in Tracks)
            track.Record(this, tape);

        Reverb.Apply(samples, Room);
        tape.Normalise(Decibels, stretchSeconds: 8);
    }
}
