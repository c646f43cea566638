namespace Content;

/// <summary>
/// One player's part in a <see cref="Song"/>. The pattern repeats for as long as the track plays. Its bars end at "|" or a line's end,
/// and each is shared evenly among its steps:
/// "F#4" a note; 1, 3, 5, 8 or 0 a degree of the current chord; "x" the whole chord; "O" and "o" a hard and a soft drum hit;
/// "-" holds the step before; "." rests.
/// </summary>
internal sealed record Track(Layer[] Instrument, string Pattern, float Level)
{
    private const float SoftHit = 0.55f;

    /// <summary>Notes are let go a little early, which keeps repeated ones apart.</summary>
    private const float Gate = 0.85f;

    public Track(Oscillator instrument, string pattern, float level) : this([instrument], pattern, level)
    {
    }

    /// <summary>The bars of the song in which the track plays.</summary>
    public Range Bars { get; init; } = ..;

    /// <summary>The bottom of the octave in which chords and their roots lie.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    public float Pan { get; init; }

    public void Record(Song song, Tape tape)
    {
        var pattern = Pattern.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var (firstBar, barCount) = Bars.GetOffsetAndLength(song.BarCount);
        var rendered = new Dictionary<Layer, float[]>();

        for (var bar = 0; bar < barCount; bar++)
        {
            var steps = pattern[bar % pattern.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] is "." or "-")
                    continue;

                var position = firstBar + bar + (double)step / steps.Length;
                var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
                foreach (var layer in Layers(steps[step], song.ChordAt(position), Gate * song.BarSeconds * held / steps.Length))
                {
                    // A tune uses the same few notes over and over, so each is rendered once.
                    if (!rendered.TryGetValue(layer, out var samples))
                        rendered[layer] = samples = layer.Render();

                    tape.Add(samples, song.SecondsAt(position) + layer.At, steps[step] == "o" ? Level * SoftHit : Level, Pan);
                }
            }
        }
    }

    private IEnumerable<Layer> Layers(string step, Chord chord, float seconds)
    {
        if (step is "O" or "o")
            return Instrument;

        int[] pitches = step switch
        {
            "x" => chord.Voicing(Pitch.Parse(Lowest)),
            [var degree] => [chord.Degree(degree, Pitch.Parse(Lowest))],
            _ => [Pitch.Parse(step)],
        };
        return pitches.SelectMany(_ => Instrument, (pitch, layer) => layer with { Hz = Pitch.Hz(pitch + Transpose), Seconds = seconds });
    }
}
