namespace Engine;

/// <summary>A mesh's triangles in a tree of boxes. It never changes, so all colliders of one mesh share it.</summary>
internal sealed class TriangleTree
{
    // Depth first: a node's children follow it, and Next skips past them. A leaf holds one triangle.
    private readonly record struct Node(Aabb Box, int Triangle, int Next);

    private readonly Vector3[] _corners;
    private readonly List<Node> _nodes = [];

    public TriangleTree(Mesh mesh)
    {
        _corners = Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index].Position);
        Points = [.. _corners.Distinct()];
        Box = Aabb.Around(Points);

        int[] triangles = [.. Enumerable.Range(0, mesh.TriangleCount)];
        if (triangles.Length > 0) Split(triangles, new float[triangles.Length]);
    }

    /// <summary>Each corner once, for the mesh's convex hull.</summary>
    public Vector3[] Points { get; }

    public Aabb Box { get; }

    /// <summary>Finds the next triangle whose box meets the area. Start with a cursor of 0.</summary>
    public bool FindNext(in Aabb area, ref int cursor, out ArraySegment<Vector3> triangle)
    {
        while (cursor < _nodes.Count)
        {
            Node node = _nodes[cursor];
            bool meets = node.Box.Meets(area);
            cursor = meets ? cursor + 1 : node.Next;
            if (meets && node.Triangle >= 0)
            {
                triangle = Corners(node.Triangle);
                return true;
            }
        }

        triangle = default;
        return false;
    }

    private ArraySegment<Vector3> Corners(int triangle) => new(_corners, triangle * 3, 3);

    private void Split(Span<int> triangles, Span<float> keys)
    {
        Aabb box = Aabb.Around(Corners(triangles[0]));
        foreach (int triangle in triangles) box = box.With(Aabb.Around(Corners(triangle)));

        bool isLeaf = triangles.Length == 1;
        _nodes.Add(new Node(box, isLeaf ? triangles[0] : -1, _nodes.Count + 2 * triangles.Length - 1));
        if (isLeaf) return;

        Vector3 size = box.Extents;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (int i = 0; i < triangles.Length; i++) keys[i] = Aabb.Around(Corners(triangles[i])).Centre[axis];
        keys.Sort(triangles);

        int middle = triangles.Length / 2;
        Split(triangles[..middle], keys[..middle]);
        Split(triangles[middle..], keys[middle..]);
    }
}
