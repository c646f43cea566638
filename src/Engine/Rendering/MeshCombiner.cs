namespace Engine;

/// <summary>
/// Merges the static meshes under its object into one mesh per kind of material, and switches their renderers off. Their objects stay
/// active. What is not static, is see-through or has levels of detail keeps its own renderer.
/// </summary>
public sealed class MeshCombiner : Component
{
    /// <summary>Renderers to leave alone though they are static.</summary>
    public List<MeshRenderer> Skip { get; set; } = [];

    /// <summary>False keeps the merged meshes from casting shadows, whatever their sources did.</summary>
    public bool CastShadows { get; set; } = true;

    public void Combine()
    {
        var sources = GameObject.GetAllInChildren<MeshRenderer>().FindAll(CanMerge);
        while (sources is [var first, ..])
        {
            var group = sources.FindAll(other => LookAlike(first, other));
            sources.RemoveAll(other => LookAlike(first, other));
            GameObject.Add(new GameObject("Combined") { Merge(group) });
            group.ForEach(source => source.Enabled = false);
        }
    }

    private bool CanMerge(MeshRenderer source) =>
        source is { Enabled: true, IsStatic: true, Mesh: not null, Lods: [], Material.IsTransparent: false } and not SkinnedMeshRenderer
        && !Skip.Contains(source);

    // A textured material keeps its identity, because someone may be scrolling it.
    private bool LookAlike(MeshRenderer a, MeshRenderer b) =>
        (a.Material.Texture is null ? a.Material.BatchesWith(b.Material) : a.Material == b.Material)
        && (!CastShadows || a.CastShadows == b.CastShadows) && a.ReceiveShadows == b.ReceiveShadows && a.CullDistance == b.CullDistance;

    private MeshRenderer Merge(List<MeshRenderer> group)
    {
        var material = group[0].Material;
        var bakesTint = material.Texture is null;
        if (bakesTint)
        {
            material = material.Copy();
            material.Color = Color.White;
        }

        List<Vertex> vertices = [];
        List<int> indices = [];
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        foreach (var source in group)
        {
            var mesh = (Graphics.Quality == Quality.High ? source.FineMesh : null) ?? source.Mesh!;
            Append(mesh, source.Transform.LocalToWorld * toLocal, bakesTint ? source.Material.Color : Color.White, vertices, indices);
        }

        return new()
        {
            Mesh = new([.. vertices], [.. indices]),
            Material = material,
            IsStatic = true,
            CastShadows = CastShadows && group[0].CastShadows,
            ReceiveShadows = group[0].ReceiveShadows,
            CullDistance = group[0].CullDistance,
        };
    }

    private static void Append(Mesh mesh, in Matrix4x4 matrix, Color tint, List<Vertex> vertices, List<int> indices)
    {
        var isMirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Indices.Length; i++)
            indices.Add(vertices.Count + mesh.Indices[isMirrored ? ^(i + 1) : i]);

        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
                Color = vertex.Color * tint,
            });
        }
    }
}
