namespace Content;

// The two ways in which every other shape reaches the mesh: as a grid, or as a flat polygon.
public sealed partial record Pen
{
    /// <summary>Any curved sheet, from a function that gives the point and outward normal at (u, v), both 0 to 1.</summary>
    public void Surface(int columns, int rows, Paint paint, Func<float, float, (Vector3 Point, Vector3 Normal)> shape)
    {
        var columnsPerStripe = paint.StripeCount > 0 ? Math.Max(1, (int)MathF.Round(columns / (float)paint.StripeCount)) : 1;
        columns = paint.StripeCount > 0 ? columnsPerStripe * paint.StripeCount : columns;
        Grid(columns, rows, (i, j) => paint.ColorAt(i / columnsPerStripe, j), (i, j) => shape(i / (float)columns, j / (float)rows));
    }

    /// <summary>A flat convex polygon, seen from the side that the normal points to.</summary>
    public void Polygon(Color color, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var normals = NormalPlacement();
        var first = Add(corners[0], normal, color, normals);
        for (var i = 1; i < corners.Length; i++)
        {
            var corner = Add(corners[i], normal, color, normals);
            if (i > 1)
            {
                Builder.Triangle(first, corner - 1, corner);
            }
        }
    }

    /// <summary>A flat convex polygon seen from both sides: a flag, a sail, a leaf.</summary>
    public void Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        Polygon(color, normal, corners);
        Polygon(color, -normal, corners);
    }

    /// <summary>Level tiles about the pen. Light is worked out at corners in the low tier, so keep tiles to a few metres.</summary>
    public void Floor(float width, float depth, Paint paint, float tile = 3)
    {
        int columns = Math.Max(1, (int)MathF.Round(width / tile)), rows = Math.Max(1, (int)MathF.Round(depth / tile));
        Surface(columns, rows, paint with { StripeCount = 0 }, (u, v) => (new((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.Up));
    }

    /// <summary>A level disc, or a flat ring. Stripes make a sunburst of it and bands a target.</summary>
    public void Disc(float radius, Paint paint, float hole = 0, int bands = 1, int sides = 24) =>
        Surface(Sides(sides), bands, paint, (u, v) => (Around(u) * float.Lerp(hole, radius, v), Vector3.Up));

    /// <summary>A copy of a finished mesh, in its own colours and finish.</summary>
    public void Stamp(Mesh mesh)
    {
        var normals = NormalPlacement();
        var first = Builder.VertexCount;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
            Builder.Add(vertex with { Position = Vector3.Transform(vertex.Position, Placement), Normal = normal, Bone = Bone });
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Builder.Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }

    private void Grid(int columns, int rows, Func<int, int, Color> colorAt, Func<int, int, (Vector3 Point, Vector3 Normal)> cornerAt)
    {
        var normals = NormalPlacement();
        var made = new (bool Exists, int Vertex, Color Color)[(columns + 1) * (rows + 1)];
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                var color = colorAt(i, j);
                int a = Corner(i, j, color), b = Corner(i + 1, j, color), c = Corner(i + 1, j + 1, color), d = Corner(i, j + 1, color);
                Builder.Triangle(a, b, c);
                Builder.Triangle(a, c, d);
            }
        }

        // Cells share a corner only where they share a colour, which keeps stripes crisp.
        int Corner(int i, int j, Color color)
        {
            ref var corner = ref made[j * (columns + 1) + i];
            if (!corner.Exists || corner.Color != color)
            {
                var (point, normal) = cornerAt(i, j);
                corner = (true, Add(point, normal, color, normals), color);
            }

            return corner.Vertex;
        }
    }

    private Matrix4x4 NormalPlacement() => Matrix4x4.Invert(Placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Placement;

    private int Add(Vector3 point, Vector3 normal, Color color, in Matrix4x4 normals)
    {
        point = Vector3.Transform(point, Placement);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, normals));
        color = Tint?.Invoke(point, normal, color) ?? color;
        return Builder.Add(new Vertex { Position = point, Normal = normal, Color = color, Gloss = Gloss, Glow = Glow, Bone = Bone });
    }
}
