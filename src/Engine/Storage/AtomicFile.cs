namespace Engine;

/// <summary>How every stored file is written, and what becomes of one that cannot be read back.</summary>
public static class AtomicFile
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>Writes beside the file, flushes and renames over it: whatever interrupts this leaves the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Moves a file that could not be understood beside itself, as <c>.damaged</c>, out of the next save's way and kept for a look.
    /// A failure is logged and costs only that copy.
    /// </summary>
    public static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the damaged file {path}: {failure.Message}");
        }
    }
}
