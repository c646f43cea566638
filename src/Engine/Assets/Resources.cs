namespace Engine;

/// <summary>Assets found by path. Each is built when first asked for and kept for good.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> s_byPath = [];

    public static IEnumerable<string> Paths => s_byPath.Keys;

    public static void Register(string path, Func<object> build) => s_byPath[path] = new Lazy<object>(build);

    /// <summary>Registers an asset in a folder under the full name of its type.</summary>
    public static void RegisterIn<T>(string folder, Func<T> build) where T : class => Register($"{folder}/{typeof(T).FullName}", build);

    /// <summary>Null when nothing of that type lies at the path.</summary>
    public static T? Load<T>(string path) where T : class => s_byPath.GetValueOrDefault(path)?.Value as T;
}
