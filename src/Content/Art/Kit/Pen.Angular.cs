/*
 * Draws the pen's flat-sided shapes by handing corners, normals and colours to its general tools:
 * Grid, Surface, Polygon and the builder. Block and sharp boxes come down to Face, and Gear to
 * Extrude, which gets its geometry from Outlines. Normals matter beyond shading: MeshBuilder winds
 * each triangle by them, which is what lets Extrude, Star and Ramp draw a second side through a
 * mirrored pen.
 */
namespace Content;

// Boxes, ramps and cut-out shapes.
public sealed partial record Pen
{
    /// <summary>Centred on the pen. Sharp it costs 12 triangles, rounded 44 or, at high detail, 108.</summary>
    public void Box(Vector3 size, Color color, float rounding = 0, Color? top = null)
    {
        if (rounding <= 0)
        {
            SharpBox(size / 2, color, top ?? color);
            return;
        }

        // Held to half the shortest side, or the core would turn negative: a size of (2, 0.4, 1)
        // with 0.3 gets 0.2, and a core of (0.8, 0, 0.3).
        rounding = Math.Min(rounding, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(rounding);
        var steps = Detail > 1 ? 2 : 1;
        // One grid wraps the box from the bottom edge to the top. Each quarter has steps columns
        // for its rounded corner and one for the flat wall to the next; the rows are steps below,
        // one for the wall, and steps above.
        Grid(4 * (steps + 1), 2 * steps + 1, (_, row) => row > steps ? top ?? color : color, (column, row) =>
        {
            var (quarter, step) = Math.DivRem(column, steps + 1);
            var upper = row > steps;
            // Upper rows repeat the angle of the row beneath, so the level ring comes twice, once
            // at the lower corners and once at the upper. The wall spans the two. With one step
            // the angles are 0, 90, 90 and 180 degrees.
            var (level, down) = MathF.SinCos((upper ? row - 1 : row) * MathF.PI / 2 / steps);
            var normal = Around((quarter + step / (float)steps) / 4) * level - Vector3.Up * down;
            // The last column has quarter 4, which must give the same corner as quarter 0 to close
            // the loop.
            var corner = new Vector3(quarter % 4 < 2 ? 1 : -1, upper ? 1 : -1, quarter is 1 or 2 ? -1 : 1);
            return (corner * core + normal * rounding, normal);
        });
        // The grid leaves holes the size of the core at top and bottom.
        Face(Vector3.Up, size.Y / 2, core, top ?? color);
        Face(Vector3.Down, size.Y / 2, core, color);
    }

    /// <summary>A box standing on the pen.</summary>
    public void Block(Vector3 size, Color color, float rounding = 0, Color? top = null) =>
        At(0, size.Y / 2, 0).Box(size, color, rounding, top);

    /// <summary>A wedge standing on the pen and rising towards +z. Bands of the paint run across the slope.</summary>
    public void Ramp(Vector3 size, Color sides, Paint slope, int bands = 1)
    {
        float x = size.X / 2, y = size.Y, z = size.Z / 2;
        // The normal is at right angles to the slope, which runs along (0, size.Y, size.Z).
        Surface(1, bands, slope, (u, v) => (new(float.Lerp(-x, x, u), y * v, float.Lerp(-z, z, v)), new(0, size.Z, -size.Y)));
        Polygon(sides, Vector3.Forward, new(-x, 0, z), new(x, 0, z), new(x, y, z), new(-x, y, z));
        Face(Vector3.Down, 0, size / 2, sides);
        foreach (var side in BothSides())
        {
            side.Polygon(sides, Vector3.Right, new(x, 0, -z), new(x, 0, z), new(x, y, z));
        }
    }

    /// <summary>Cuts an outline (any simple polygon in x and y) out of a sheet that is centred on the pen in z.</summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float depth, Color color, float bevel = 0, Color? edge = null)
    {
        var rim = Outlines.Anticlockwise(outline);
        var face = Outlines.Inset(rim, bevel);
        var triangles = Outlines.Triangulate(face);
        // Where the bevel meets the wall. A depth of 0.2 with a bevel of 0.03 gives rows at -0.1,
        // -0.07, 0.07 and 0.1; a bevel beyond half the depth leaves no wall.
        var shoulder = Math.Max(0, depth / 2 - bevel);
        foreach (var half in new[] { this, Scaled(1, 1, -1) })
        {
            // Corners are added again for each half, as the two faces need opposite normals; the
            // triangles serve both.
            var normals = half.NormalPlacement();
            var corners = Array.ConvertAll(face, point => half.Add(new(point, depth / 2), Vector3.Forward, color, normals));
            triangles.ForEach(triangle => Builder.Triangle(corners[triangle.A], corners[triangle.B], corners[triangle.C]));
        }

        for (var i = 0; i < rim.Length; i++)
        {
            int from = i, to = (i + 1) % rim.Length;
            var outward = new Vector3(Outlines.Outward(rim[from], rim[to]), 0);
            // Each edge has a grid of its own, so normals are not shared across corners and these
            // stay crisp. With a bevel, rows 0 and 3 take the faces' normals, which shades it as a
            // smooth turn into the wall.
            Grid(1, bevel > 0 ? 3 : 1, (_, _) => edge ?? color, (column, row) =>
            {
                var corner = column == 0 ? from : to;
                var side = row > (bevel > 0 ? 1 : 0) ? 1 : -1;
                return bevel > 0 && row is 0 or 3
                    ? (new(face[corner], side * depth / 2), Vector3.Forward * side)
                    : (new Vector3(rim[corner], side * shoulder), outward);
            });
        }
    }

    /// <summary>A plump star facing ±z, centred on the pen.</summary>
    public void Star(float radius, float depth, Color color, int points = 5)
    {
        var outline = Outlines.Star(radius, radius / 2, points);
        foreach (var half in new[] { this, Scaled(1, 1, -1) })
        {
            for (var i = 0; i < outline.Length; i++)
            {
                Vector3 peak = new(0, 0, depth / 2), from = new(outline[i], 0), to = new(outline[(i + 1) % outline.Length], 0);
                // Star outlines run anticlockwise, so this product points away from the middle of
                // the star; the mirrored pen flips it for the back.
                half.Polygon(color, Vector3.Cross(from - peak, to - peak), peak, from, to);
            }
        }
    }

    /// <summary>A cog facing ±z, centred on the pen.</summary>
    public void Gear(float radius, float depth, Color color, int teeth = 10) =>
        Extrude(Outlines.Gear(radius, teeth), depth, color, Detail > 1 ? radius * 0.03f : 0);

    private void SharpBox(Vector3 half, Color color, Color top)
    {
        Face(Vector3.Up, half.Y, half, top);
        Face(Vector3.Down, half.Y, half, color);
        Face(Vector3.Right, half.X, half, color);
        Face(Vector3.Left, half.X, half, color);
        Face(Vector3.Forward, half.Z, half, color);
        Face(Vector3.Back, half.Z, half, color);
    }

    private void Face(Vector3 axis, float distance, Vector3 half, Color color)
    {
        // Shifting the axis's components round gives the two directions across the face: for up
        // they are x and z. This needs an axis along x, y or z. The part of half along the axis
        // drops out, so distance alone sets how far out the face lies.
        Vector3 centre = axis * distance, u = new Vector3(axis.Y, axis.Z, axis.X) * half, v = new Vector3(axis.Z, axis.X, axis.Y) * half;
        Polygon(color, axis, centre - u - v, centre + u - v, centre + u + v, centre - u + v);
    }
}
