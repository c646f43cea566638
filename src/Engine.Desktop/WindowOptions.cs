namespace Engine.Desktop;

public sealed record WindowOptions
{
    public string Title { get; init; } = "";

    /// <summary>
    /// A size in the desktop's units, kept whatever the display. Left out, the window takes its place from <see cref="PlaceFile"/>,
    /// or else opens at the largest 16:9 size that fits the usable part of the display, centred.
    /// </summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Where the window's size and place are kept from one run to the next. Left out, they are not kept.</summary>
    public string? PlaceFile { get; init; }

    /// <summary>Left out, the tier is chosen from the name of the OpenGL renderer.</summary>
    public Quality? Quality { get; init; }

    public bool VSync { get; init; } = true;

    /// <summary>
    /// How many pixels the low tier's scene may fill before it is drawn smaller and stretched over the window. Left out, the budget
    /// follows the processors (<see cref="ScaledTarget.PixelBudget"/>).
    /// </summary>
    public long? PixelBudget { get; init; }
}
