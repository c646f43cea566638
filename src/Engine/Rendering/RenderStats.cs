namespace Engine;

/// <summary>The cost of the frame drawn last, shadows and interface included.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>The size the scene was drawn at: the window's own, unless it was drawn smaller and stretched over the window.</summary>
    public (int Width, int Height) SceneSize { get; set; }

    /// <summary>Meshes and textures that are held on the GPU.</summary>
    public int GpuResources { get; set; }

    public void BeginFrame() => DrawCalls = Triangles = 0;

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
