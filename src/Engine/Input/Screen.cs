namespace Engine;

public enum ScreenOrientation
{
    AutoRotation,
    Landscape,
    Portrait,
}

/// <summary>The surface that the game is drawn on, in pixels. The host keeps it up to date.</summary>
public static class Screen
{
    private const float FallbackDpi = 100;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static float Dpi { get; set; } = 96;

    /// <summary>The density to measure drags by, also on a screen that reports none.</summary>
    public static float UsableDpi => Dpi > 0 ? Dpi : FallbackDpi;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
