namespace Engine;

/// <summary>Assets found by path. Each is built when first asked for and kept for good.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> s_byPath = [];

    public static IEnumerable<string> Paths => s_byPath.Keys;

    public static void Register(string path, Func<object> build) => s_byPath[path] = new Lazy<object>(build);

    /// <summary>Null when nothing of that type lies at the path.</summary>
    public static T? Load<T>(string path) where T : class => s_byPath.GetValueOrDefault(path)?.Value as T;
}
