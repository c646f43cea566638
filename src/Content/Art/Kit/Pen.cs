namespace Content;

/// <summary>
/// A place in a mesh, and a finish, to draw shapes with. A pen never changes: each step gives a new one that works inside the last,
/// so <c>pen.At(0, 2, 0).Turned(90).Shiny().Ball(0.5f, Palette.Red)</c> leaves <c>pen</c> where it was.
/// Angles are degrees, and things face +z.
/// </summary>
public sealed partial record Pen(MeshBuilder Builder)
{
    private const int FewestSides = 4;

    public Matrix4x4 Placement { get; private init; } = Matrix4x4.Identity;
    public float Detail { get; init; } = 1;
    public float Gloss { get; private init; } = 0.3f;
    public float Glow { get; private init; }
    public int Bone { get; private init; }
    private Func<Vector3, Vector3, Color, Color>? Tint { get; init; }

    public Pen At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Pen At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Euler angles, applied z, then x, then y.</summary>
    public Pen Rotated(float x, float y, float z) => Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public Pen Turned(float yaw) => Rotated(0, yaw, 0);

    public Pen Scaled(float scale) => Scaled(scale, scale, scale);

    public Pen Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Pen Placed(Matrix4x4 local) => this with { Placement = local * Placement };

    /// <summary>At one point, with +y towards the other.</summary>
    public Pen Aimed(Vector3 from, Vector3 to)
    {
        var y = Vector3.Normalize(to - from);
        var x = Vector3.Normalize(Vector3.Cross(y, MathF.Abs(y.Z) > 0.9f ? Vector3.UnitX : Vector3.UnitZ));
        var z = Vector3.Cross(x, y);
        return Placed(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    /// <summary>On the skin of a ball of these radii, with +z pointing out of it: the place for an eye or a spot.</summary>
    public Pen OnBall(Vector3 radii, float yaw, float pitch, float sunk = 0)
    {
        var (up, level) = MathF.SinCos(float.DegreesToRadians(pitch));
        var direction = Vector3.FromYaw(yaw) * level + Vector3.Up * up;
        var normal = Vector3.Normalize(direction / radii);
        return At(direction * radii - normal * sunk)
            .Placed(Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(normal.X, normal.Z), -MathF.Asin(normal.Y), 0));
    }

    /// <summary>This pen and its mirror image across x: draw the right side, get both.</summary>
    public Pen[] BothSides() => [this, Scaled(-1, 1, 1)];

    /// <summary>Pens spaced around a level circle, each with +z pointing outward.</summary>
    public IEnumerable<(Pen Pen, int Index)> Ring(int count, float radius) =>
        Enumerable.Range(0, count).Select(index => (Turned(360f * index / count).At(0, 0, radius), index));

    public Pen Shiny(float gloss = 0.8f) => this with { Gloss = gloss };

    public Pen Matt() => Shiny(0);

    /// <summary>At 1 a surface shows its own colour whatever the light.</summary>
    public Pen Glowing(float glow = 1) => this with { Glow = glow };

    public Pen OnBone(int bone) => this with { Bone = bone };

    /// <summary>Recolours each vertex from its position and normal in the mesh, and its paint.</summary>
    public Pen Tinted(Func<Vector3, Vector3, Color, Color> tint) => this with { Tint = tint };

    /// <summary>Finer above 1, coarser below.</summary>
    public Pen Detailed(float factor) => this with { Detail = Detail * factor };

    /// <summary>How many sides to give, at this pen's detail, to something that has this many at detail 1.</summary>
    public int Sides(int sides) => Math.Max(Math.Min(sides, FewestSides), (int)MathF.Round(sides * Detail));

    /// <summary>The level direction a fraction of a full turn from +z towards +x.</summary>
    public static Vector3 Around(float turns) => Vector3.FromYaw(turns * 360);
}
