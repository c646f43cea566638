namespace Engine;

/// <summary>An affine matrix as a shader takes it: each coordinate is one dot product with (point, 1).</summary>
public readonly struct Placement
{
    public readonly Vector4 X, Y, Z;

    public Placement(in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (X, Y, Z) = (columns.X, columns.Y, columns.Z);
    }

    public Vector3 Scale => Vector3.SquareRoot(ScaleSquared);

    public Vector3 ScaleSquared => (X * X + Y * Y + Z * Z).AsVector3();

    public Vector3 PlacePoint(Vector3 point) => Apply(new(point, 1));

    /// <summary>Turns and stretches a direction, without moving it.</summary>
    public Vector3 PlaceDirection(Vector3 direction) => Apply(new(direction, 0));

    private Vector3 Apply(Vector4 point) => new(Vector4.Dot(point, X), Vector4.Dot(point, Y), Vector4.Dot(point, Z));
}
