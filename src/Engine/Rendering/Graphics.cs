namespace Engine;

public enum Quality
{
    /// <summary>For software renderers: light per vertex, blob shadows and scenery shadows baked now and then.</summary>
    Low,

    /// <summary>For a GPU: light per pixel, a live shadow map and multisampling.</summary>
    High,
}

/// <summary>What the window's renderer reports about itself. Without a window it keeps its defaults.</summary>
public static class Graphics
{
    public static Quality Quality { get; set; } = Quality.Low;

    public static string RendererName { get; set; } = "None";

    public static RenderStats Stats { get; } = new();
}
