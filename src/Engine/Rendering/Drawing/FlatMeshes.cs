namespace Engine;

public static class FlatMeshes
{
    /// <summary>A white unit square in the xy plane, centred on the origin and facing -z.</summary>
    public static Mesh Square { get; } = new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

    private static Vertex Corner(float u, float v) =>
        new() { Position = new(u - 0.5f, v - 0.5f, 0), Normal = -Vector3.UnitZ, Color = Color.White, Uv = new(u, v) };
}
