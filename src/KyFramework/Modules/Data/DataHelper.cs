using MessagePack;
using MessagePack.Resolvers;

namespace KyFramework;

/// <summary>Reads and writes record files. A failure becomes a warning in the log and never reaches the caller.</summary>
public static class DataHelper
{
    // A constant, though its published name has a field's prefix.
    private const string s_deviceFolderName = "KyFramework";

    private static readonly MessagePackSerializerOptions Options =
        StandardResolverAllowPrivate.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    public static void SaveToDevice<T>(T data, string filePath) => Save(data, GetDevicePath(filePath));

    public static T? LoadFromDevice<T>(string filePath) => LoadFile<T>(GetDevicePath(filePath));

    public static void DeleteInDevice(string filePath) => Delete(GetDevicePath(filePath));

    public static void DeleteAllInDevice()
    {
        var folder = GetDevicePath("");
        if (!Directory.Exists(folder))
            return;

        foreach (var path in Directory.GetFiles(folder))
            Delete(path);
    }

    public static void SaveToProject<T>(T data, string filePath) => Save(data, GetProjectPath(filePath));

    public static T? LoadFromProject<T>(string filePath) => LoadFile<T>(GetProjectPath(filePath));

    public static void DeleteInProject(string filePath) => Delete(GetProjectPath(filePath));

    /// <summary>Reads a record from the bytes of an asset; the default value if they hold none.</summary>
    public static T? Load<T>(ReadOnlyMemory<byte> textAsset)
    {
        try
        {
            return Deserialize<T>(textAsset);
        }
        catch (Exception error)
        {
            Log.Warning($"Load failed: {error}");
            return default;
        }
    }

    private static string GetDevicePath(string filePath) => Path.Combine(App.DataFolder, s_deviceFolderName, filePath);

    private static string GetProjectPath(string filePath) => Path.Combine(AppContext.BaseDirectory, filePath);

    private static void Save<T>(T data, string path)
    {
        try
        {
            AtomicFile.Write(path, MessagePackSerializer.Serialize(data, Options));
        }
        catch (Exception error)
        {
            Log.Warning($"Save failed: {error}");
        }
    }

    private static T? LoadFile<T>(string path)
    {
        if (!File.Exists(path))
            return default;

        try
        {
            return Deserialize<T>(File.ReadAllBytes(path));
        }
        catch (Exception error)
        {
            Log.Warning($"Load failed: {error}");
            AtomicFile.SetAside(path);
            return default;
        }
    }

    /// <summary>Noise often begins like an empty record, so the bytes count only if they are one record and nothing more.</summary>
    private static T Deserialize<T>(ReadOnlyMemory<byte> bytes)
    {
        var data = MessagePackSerializer.Deserialize<T>(bytes, Options, out var bytesRead);
        return data is not null && bytesRead == bytes.Length ? data : throw new InvalidDataException($"Not a {typeof(T)} record.");
    }

    private static void Delete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error)
        {
            Log.Warning($"Delete failed: {error}");
        }
    }
}
