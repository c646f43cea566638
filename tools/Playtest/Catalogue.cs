namespace Playtest;

/// <summary>Finds the tool's autoplayers, tour stops and benchmarks, so that a new one needs only its own file.</summary>
internal static class Catalogue
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
