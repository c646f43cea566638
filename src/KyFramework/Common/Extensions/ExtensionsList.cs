/*
 * Adds look-ups, in-place edits and copying to lists, leaving index arithmetic and random picks to
 * Indexing. The look-ups that clamp, wrap or pick at random get index 0 for an empty list, so the
 * list's own indexer then throws. Readers extend IReadOnlyList and editors IList, except Resize,
 * which needs the Capacity and RemoveRange of List.
 */
using System.Diagnostics.CodeAnalysis;

namespace KyFramework;

public static class ExtensionsList
{
    public static T First<T>(this IReadOnlyList<T> list) => list[0];

    public static T Last<T>(this IReadOnlyList<T> list) => list[^1];

    /// <summary>
    /// With 3 items, index 7 reads item 2 and index -4 reads item 0.
    /// </summary>
    public static T GetClamp<T>(this IReadOnlyList<T> list, int index) => list[Indexing.Clamp(index, list.Count)];

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Indexing.Random(list.Count)];

    /// <summary>The index wrapped into range: -1 is the last element.</summary>
    public static int GetLoopIndex<T>(this IReadOnlyList<T> list, int index) => Indexing.Wrap(index, list.Count);

    public static T GetLoop<T>(this IReadOnlyList<T> list, int index) => list[list.GetLoopIndex(index)];

    /// <summary>
    /// Calls Indexing.Wrap itself because GetLoopIndex extends IReadOnlyList, which IList does not
    /// inherit.
    /// </summary>
    public static void SetLoop<T>(this IList<T> list, int index, T item) => list[Indexing.Wrap(index, list.Count)] = item;

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Removes and gives the last element; null when there is none.</summary>
    public static T? Pop<T>(this IList<T> list) where T : class
    {
        if (list.Count == 0)
            return null;

        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is null || list.Count == 0;

    /// <summary>
    /// A null list counts as out of bounds for every index; a false result also tells the compiler
    /// that the list is not null.
    /// </summary>
    public static bool IsOutOfBounds<T>([NotNullWhen(false)] this IReadOnlyList<T>? list, int index) =>
        list is null || index < 0 || index >= list.Count;

    public static void Resize<T>(this List<T> list, int newSize, T defaultValue = default!)
    {
        if (newSize < list.Count)
            list.RemoveRange(newSize, list.Count - newSize);

        // Reserves the room once, before the loop. Max keeps the present capacity when the list
        // shrinks, so its buffer stays for later growth.
        list.Capacity = Math.Max(list.Capacity, newSize);
        // For a reference type the added slots share the one defaultValue object.
        while (list.Count < newSize)
            list.Add(defaultValue);
    }

    /// <summary>
    /// Each item makes its own copy, so how deep it goes is up to its Clone; the cast throws if
    /// that returns something other than a T.
    /// </summary>
    public static List<T> Clone<T>(this IReadOnlyList<T> list) where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    public static void Shuffle<T>(this IList<T> list) => Indexing.Shuffle(list);
}
