namespace Content;

/// <summary>A root, in semitones above C, and the intervals stacked on it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as "C", "F#m" or "Bb7".</summary>
    public static Chord Parse(string symbol) => new(Pitch.ReadLetter(symbol, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"'{symbol}' is not a known chord."),
    });

    /// <summary>The whole chord folded into the octave above <paramref name="lowest"/>, so that changes move by small steps.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Fold(Root + interval, lowest))];

    /// <summary>The root (1), third (3), fifth (5) or octave (8), or the fifth below the root (0).</summary>
    public int Degree(char degree, int lowest) => Fold(Root, lowest) + degree switch
    {
        '0' => Intervals[2] - Pitch.Octave,
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '8' => Pitch.Octave,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
    };

    private static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
