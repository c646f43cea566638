namespace KyFramework.ScriptableObjects;

/// <summary>A configuration asset of which there is one, kept among the resources under <see cref="ResourcePath"/>.</summary>
public abstract class ScriptableObjectSingleton<T> : Asset where T : ScriptableObjectSingleton<T>
{
    private static T? s_instance;

    public static string s_rootFolderName => "SOS";

    public static string ResourcePath { get; } = $"{s_rootFolderName}/{typeof(T).FullName}";

    /// <summary>Null while the asset is missing; every access then tries again.</summary>
    public static T? Instance => s_instance ??= Resources.Load<T>(ResourcePath);

    /// <summary>The asset, for readers that cannot go on without it.</summary>
    protected static T Required => Instance ?? throw new InvalidOperationException($"There is no resource at {ResourcePath}.");
}
