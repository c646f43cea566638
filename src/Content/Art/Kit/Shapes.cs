namespace Content;

/// <summary>Plain shapes as objects, to be placed and then finished (see <see cref="Finishing"/>).</summary>
public static class Shapes
{
    /// <summary>The rounding that makes a box look like a toy, unless it is too thin for it.</summary>
    public const float Rounding = 0.14f;

    /// <summary>Anything a pen can draw. Made solid, it collides by its triangles.</summary>
    public static GameObject Draw(string name, Action<Pen> draw) => Draw(name, Hull.Triangles(draw), draw);

    /// <summary>Anything a pen can draw, with a simpler form to collide by.</summary>
    public static GameObject Draw(string name, Hull hull, Action<Pen> draw) => new(name)
    {
        new Shape { Recipe = new(draw, hull) },
        new MeshRenderer { Mesh = MeshBuilder.Build(draw) },
    };

    /// <summary>Centred on its origin.</summary>
    public static GameObject Box(Vector3 size, Color color, Color? top = null, float rounding = Rounding) =>
        Draw("Box", Hull.Box(size), pen => pen.Box(size, color, rounding, top));

    /// <summary>A box standing on its origin.</summary>
    public static GameObject Block(Vector3 size, Color color, Color? top = null, float rounding = Rounding) =>
        Draw("Block", Hull.Block(size), pen => pen.Block(size, color, rounding, top));

    /// <summary>A box whose top is level with its origin: a platform is placed where the feet will be.</summary>
    public static GameObject Slab(Vector3 size, Color color, Color? top = null, float rounding = Rounding) =>
        Draw("Slab", Hull.Slab(size), pen => pen.At(0, -size.Y / 2, 0).Box(size, color, rounding, top));

    /// <summary>Level tiles about the origin, with nothing to be seen beneath them.</summary>
    public static GameObject Floor(float width, float depth, Paint paint, float tile = 3) =>
        Draw("Floor", Hull.Slab(new(width, 2, depth)), pen => pen.Matt().Floor(width, depth, paint, tile)).Shadowless();

    /// <summary>Centred on its origin.</summary>
    public static GameObject Ball(float radius, Paint paint) =>
        Draw("Ball", Hull.Ball(radius), pen => pen.Ball(radius, paint, SidesFor(radius)));

    /// <summary>A cylinder standing on its origin.</summary>
    public static GameObject Tower(float radius, float height, Paint paint) =>
        Draw("Tower", Hull.Cylinder(radius, height), pen => pen.Drum(radius, height, paint, SidesFor(radius)));

    /// <summary>A round platform whose top is level with its origin.</summary>
    public static GameObject Disc(float radius, float thickness, Paint paint) =>
        Draw("Disc", Hull.Cylinder(radius, -thickness), pen => pen.At(0, -thickness, 0).Drum(radius, thickness, paint, SidesFor(radius)));

    /// <summary>Stands on its origin.</summary>
    public static GameObject Cone(float radius, float height, Paint paint) =>
        Convex("Cone", pen => pen.Cone(radius, height, paint, SidesFor(radius)));

    /// <summary>Stands on its origin, which is the middle of its base, and rises towards +z.</summary>
    public static GameObject Ramp(Vector3 size, Color color) =>
        Convex("Ramp", pen => pen.Ramp(size, color, Paint.Bands(color.Pale(0.15f), color.Pale(0.45f)), (int)size.Z | 1));

    /// <summary>A round bar between two points, striped along its length if the paint has bands.</summary>
    public static GameObject Bar(Vector3 from, Vector3 to, float radius, Paint paint) => Convex("Bar", pen =>
    {
        pen.Rod(from, to, radius, paint, 10, bands: (int)(Vector3.Distance(from, to) / (radius * 5)) | 1);
        pen.Aimed(to, to + to - from).Disc(radius, paint, sides: 10);
        pen.Aimed(from, from + from - to).Disc(radius, paint, sides: 10);
    });

    private static GameObject Convex(string name, Action<Pen> draw) => Draw(name, Hull.Triangles(draw, isConvex: true), draw);

    private static int SidesFor(float radius) => (int)Math.Clamp(12 + radius * 6, 12, 64);
}
