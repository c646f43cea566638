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

/// <summary>The cost of the frame drawn last, shadows and interface included.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Meshes and textures that are held on the GPU.</summary>
    public int GpuResources { get; set; }

    public void BeginFrame() => DrawCalls = Triangles = 0;

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
