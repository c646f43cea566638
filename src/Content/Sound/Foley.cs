namespace Content;

/// <summary>The noises that the sound effects are put together from.</summary>
internal static class Foley
{
    public static Oscillator Bell => Instruments.MusicBox with { Seconds = 0.2f, HalfLife = 0.14f, Release = 0.4f };

    public static Oscillator Horn => Instruments.Trumpet with { Seconds = 0.09f };

    /// <summary>A rounded tone that slides from one pitch to another.</summary>
    public static Oscillator Swoop(float from, float to, float seconds) =>
        new() { Timbre = Timbres.Round, Hz = from, Slide = to / from, Seconds = seconds, HalfLife = seconds * 0.7f };

    /// <summary>Something small and hard being struck.</summary>
    public static Oscillator Knock(float hz, float halfLife = 0.015f) =>
        new() { Timbre = Timbres.Block, Hz = hz, Attack = 0.001f, HalfLife = halfLife, Seconds = halfLife * 4 };

    public static Oscillator Thud(float hz) => new() { Timbre = Timbres.Round, Hz = hz, Slide = 0.45f, Attack = 0.002f, HalfLife = 0.04f };

    public static Oscillator Ring(Overtone[] timbre, float hz, float halfLife) =>
        new() { Timbre = timbre, Hz = hz, Attack = 0.001f, HalfLife = halfLife, Seconds = halfLife * 3, Release = halfLife * 2 };

    /// <summary>A burst of air or grit.</summary>
    public static Noise Puff(float hz, float halfLife, float level = 0.5f) =>
        new() { Hz = hz, Attack = 0.002f, HalfLife = halfLife, Seconds = halfLife * 4, Release = halfLife * 2, Level = level };

    public static Noise Whoosh(float from, float to, float seconds, float level = 0.4f) => new()
    {
        Hz = from, Slide = to / from, Focus = 2.5f, Seconds = seconds, Attack = seconds * 0.7f, Release = seconds * 0.6f, Level = level,
    };

    /// <summary>Copies of a layer at scattered moments and pitches, ever fainter: shards, crumbs, bouncing parts.</summary>
    public static Layer[] Scatter(Layer piece, int count, float seconds, int seed)
    {
        var random = new Rng(seed);
        return
        [
            .. Enumerable.Range(0, count).Select(i => piece with
            {
                At = piece.At + seconds * (i + random.Range(0f, 0.8f)) / count,
                Hz = piece.Hz * random.Range(0.65f, 1.45f),
                Level = piece.Level * (1 - 0.8f * i / count),
            }),
        ];
    }

    /// <summary>Evenly spaced copies of a layer, each <paramref name="rise"/> times as high as the one before.</summary>
    public static Layer[] Repeat(Layer piece, int count, float gap, float rise = 1) =>
        [.. Enumerable.Range(0, count).Select(i => piece with { At = piece.At + i * gap, Hz = piece.Hz * MathF.Pow(rise, i) })];
}
