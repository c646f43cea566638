using System.Text.Json;

namespace Engine.Desktop;

/// <summary>A rectangle on the desktop, in the desktop's units (which on a dense display are not pixels).</summary>
internal readonly record struct DesktopRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>Shrinks by the window frame's thickness on each side, so that a window of this size fits with its frame.</summary>
    public DesktopRect Inset((int Top, int Left, int Bottom, int Right) frame) => new(
        X + frame.Left, Y + frame.Top, Math.Max(0, Width - frame.Left - frame.Right), Math.Max(0, Height - frame.Top - frame.Bottom));
}

/// <summary>Where the window sits and how big it is when it is not full screen, and whether it was full screen.</summary>
internal sealed record WindowPlace(int X, int Y, int Width, int Height, bool IsFullScreen = false)
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;

    private const int AspectWidth = 16;
    private const int AspectHeight = 9;

    private static readonly JsonSerializerOptions s_format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    /// <summary>The largest 16:9 window that fits the area, centred in it. An area smaller than the smallest window gets that.</summary>
    public static WindowPlace Largest(DesktopRect area)
    {
        int steps = Math.Min(area.Width / AspectWidth, area.Height / AspectHeight);
        int width = Math.Max(MinimumWidth, steps * AspectWidth);
        int height = Math.Max(MinimumHeight, steps * AspectHeight);
        return new WindowPlace(area.X + (area.Width - width) / 2, area.Y + (area.Height - height) / 2, width, height).Within(area);
    }

    /// <summary>
    /// The same window brought inside the area: shrunk in proportion where it is too big, though never below the smallest window, and
    /// moved in where it sticks out. Where the area is smaller than the window can be, the window keeps its top left corner in it.
    /// </summary>
    public WindowPlace Within(DesktopRect area)
    {
        double shrink = Math.Min(1, Math.Min((double)area.Width / Math.Max(1, Width), (double)area.Height / Math.Max(1, Height)));
        int width = Math.Max(MinimumWidth, Math.Min(area.Width, (int)Math.Round(Width * shrink)));
        int height = Math.Max(MinimumHeight, Math.Min(area.Height, (int)Math.Round(Height * shrink)));
        return this with
        {
            X = Math.Max(area.X, Math.Min(X, area.Right - width)),
            Y = Math.Max(area.Y, Math.Min(Y, area.Bottom - height)),
            Width = width,
            Height = height,
        };
    }

    /// <summary>
    /// Gives nothing for a file that is missing, unreadable or not a place at all: the window then opens as on a first run, and a file
    /// that is not a place is set aside. Numbers that make no sense as a window are left to <see cref="Within"/>.
    /// </summary>
    public static WindowPlace? Read(string path)
    {
        if (!File.Exists(path)) return null;

        try
        {
            return JsonSerializer.Deserialize<WindowPlace>(File.ReadAllBytes(path), s_format)
                ?? throw new JsonException("The file holds no place.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place is forgotten: {failure.Message}");
            return null;
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            Log.Warning($"The window's place is forgotten: {failure.Message}");
            AtomicFile.SetAside(path);
            return null;
        }
    }

    /// <summary>A failure costs the place, not the game, and is logged.</summary>
    public void Write(string path)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, s_format));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept: {failure.Message}");
        }
    }
}
