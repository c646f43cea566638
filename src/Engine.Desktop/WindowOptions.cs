namespace Engine.Desktop;

public sealed record WindowOptions
{
    public string Title { get; init; } = "";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Left out, the tier is chosen from the name of the OpenGL renderer.</summary>
    public Quality? Quality { get; init; }

    public bool VSync { get; init; } = true;
}
