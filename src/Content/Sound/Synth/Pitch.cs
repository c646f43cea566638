namespace Content;

/// <summary>Pitches as counts of semitones, where 60 is middle C ("C4") and 69 is the A at 440 Hz.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Keyboard = "C D EF G A B";

    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) => ReadLetter(name, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the leading letter with its sharp or flat as semitones above C, and leaves the rest of the name.</summary>
    public static int ReadLetter(string name, out string rest)
    {
        var natural = Keyboard.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' does not start with a note.");

        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
