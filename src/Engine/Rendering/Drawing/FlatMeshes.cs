namespace Engine;

public static class FlatMeshes
{
    private static readonly int[] BothFaces = [0, 1, 2, 2, 1, 0];

    /// <summary>A white unit square in the xy plane, centred on the origin and facing -z.</summary>
    public static Mesh Square { get; } = new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// A glossy white triangle in the xy plane, seen from both sides and lit as though it faced -z: a splinter of a pane,
    /// in the colour of its material.
    /// </summary>
    public static Mesh Splinter(Vector3 a, Vector3 b, Vector3 c) => new([Glossy(a), Glossy(b), Glossy(c)], BothFaces);

    private static Vertex Corner(float u, float v) =>
        new() { Position = new(u - 0.5f, v - 0.5f, 0), Normal = -Vector3.UnitZ, Color = Color.White, Uv = new(u, v) };

    private static Vertex Glossy(Vector3 position) =>
        new() { Position = position, Normal = -Vector3.UnitZ, Color = Color.White, Gloss = 1 };
}
