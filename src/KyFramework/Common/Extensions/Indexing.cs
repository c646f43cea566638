namespace KyFramework;

/// <summary>What the array and list extensions share. Chance comes from the game's generator, so a seeded run repeats.</summary>
internal static class Indexing
{
    public static int Clamp(int index, int count) => Math.Max(0, Math.Min(index, count - 1));

    /// <summary>An empty collection gets index 0, so that the look-up that follows fails as out of range.</summary>
    public static int Wrap(int index, int count) => count == 0 ? 0 : (index % count + count) % count;

    public static int Random(int count) => count == 0 ? 0 : Rng.Game.Range(0, count);

    public static void Shuffle<T>(IList<T> items)
    {
        for (var count = items.Count; count > 1; count--)
            items.Swap(Random(count), count - 1);
    }
}
