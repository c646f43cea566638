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

    public Vector3 Scale => Vector4.SquareRoot(X * X + Y * Y + Z * Z).AsVector3();
}
