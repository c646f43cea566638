namespace KyFramework;

public static class ExtensionsArray
{
    public static T First<T>(this T[] array) => array[0];

    public static T Last<T>(this T[] array) => array[^1];

    public static T GetClamp<T>(this T[] array, int index) => array[Indexing.Clamp(index, array.Length)];

    /// <summary>The element, or the default value when the index is out of range.</summary>
    public static T? GetSafe<T>(this T[] array, int index) => index >= 0 && index < array.Length ? array[index] : default;

    public static T GetRandom<T>(this T[] array) => array[Indexing.Random(array.Length)];

    /// <summary>The index wrapped into range: -1 is the last element.</summary>
    public static int GetLoopIndex<T>(this T[] array, int index) => Indexing.Wrap(index, array.Length);

    public static T GetLoop<T>(this T[] array, int index) => array[array.GetLoopIndex(index)];

    public static void SetLoop<T>(this T[] array, int index, T item) => array[array.GetLoopIndex(index)] = item;

    public static void Swap<T>(this T[] data, int index0, int index1) => (data[index0], data[index1]) = (data[index1], data[index0]);

    /// <summary>A copy of another size, or the array itself if it has that size already.</summary>
    public static T[] Resize<T>(this T[] array, int size, T defaultValue = default!)
    {
        var kept = Math.Min(array.Length, size);
        Array.Resize(ref array, size);
        Array.Fill(array, defaultValue, kept, size - kept);
        return array;
    }

    public static void Shuffle<T>(this T[] arr) => Indexing.Shuffle(arr);
}
