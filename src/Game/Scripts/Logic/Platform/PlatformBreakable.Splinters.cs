/*
 * BuildSplinters lays out a grid of corners and cuts each cell into two triangles, each becoming
 * an object with its own mesh and rigid body. It runs once, either at the start, when the
 * splinters wait hidden under splinterParent, or at the break. Shatter then goes through the
 * splinters list to spin them.
 */
namespace Game;

// Cutting the pane into triangles along a jittered grid.
public sealed partial class PlatformBreakable
{
    internal int partsX = 4;
    internal int partsY = 4;

    /// <summary>Seconds after its making at which a splinter is destroyed; 0 for never.</summary>
    internal float destroySplintersTime;

    /// <summary>
    /// Destroyed splinters stay listed, so check IsAlive before using one.
    /// </summary>
    private readonly List<GameObject> splinters = [];
    private GameObject splinterParent = null!;

    private void BuildSplinters()
    {
        // It undoes the pane's scale, which would shear a tumbling splinter.
        splinterParent = GameObject.Add(new GameObject("Splinters").Scaled(Vector3.One / Transform.WorldScale));
        splinterParent.SetActive(!preCalculate);

        Vector3[] vertices = JitteredGrid();
        for (int row = 0; row < partsY; row++)
        {
            for (int column = 0; column < partsX; column++)
            {
                // A row has partsX + 1 corners. With partsX 4, row 1 and column 2 give here 7 and
                // above 12, so the triangles are 7, 8, 12 and 12, 8, 13.
                int here = row * (partsX + 1) + column, above = here + partsX + 1;
                AddSplinter(vertices[here], vertices[here + 1], vertices[above]);
                AddSplinter(vertices[above], vertices[here + 1], vertices[above + 1]);
            }
        }
    }

    private Vector3[] JitteredGrid()
    {
        var vertices = new Vector3[(partsX + 1) * (partsY + 1)];
        for (int i = 0; i < vertices.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, partsX + 1);
            // Each corner is jittered once and shared by its triangles, so neighbours meet without
            // gaps. With partsX 4, column 2 lands between -0.25 and 0.25.
            vertices[i] = new Vector3((column + RandomOffset()) / partsX - 0.5f, (row + RandomOffset()) / partsY - 0.5f, 0);
        }

        return vertices;
    }

    private void AddSplinter(Vector3 first, Vector3 second, Vector3 third)
    {
        // The mesh is built relative to its first corner, which is why the splinter is posed at
        // that corner and its centre of mass is the average of 0, second - first and third -
        // first.
        var mesh = FlatMeshes.Splinter(Vector3.Zero, second - first, third - first);
        var splinter = new GameObject("Glass Splinter")
        {
            new MeshRenderer { Mesh = mesh, Material = Require<MeshRenderer>().Material, CastShadows = false },
            new Rigidbody { CenterOfMass = (second + third - 2 * first) / 3 },
        };
        splinter.OnLayer(layer.Value).Scaled(Transform.WorldScale).Transform.SetPose(Transform.TransformPoint(first), Transform.Rotation);

        if (preCalculate) splinter.Transform.SetParent(splinterParent.Transform);
        else splinter.Place();
        if (destroySplintersTime > 0) Tween.After(destroySplintersTime, splinter.Destroy).TiedTo(splinter);
        splinters.Add(splinter);
    }
}
